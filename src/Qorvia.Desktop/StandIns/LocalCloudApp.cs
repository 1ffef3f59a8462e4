namespace Qorvia.Desktop;

/// <summary>Stands in for the cloud services' start-up, which has nothing to check here, and for their push messages.</summary>
public sealed class LocalCloudApp(Answers answers) : ICloudApp
{
    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public string DatabaseAddress { get; set; } = "";

    public void CheckAndFixDependencies(Action<DependencyStatus> callback) => answers.Send(Call.CheckDependencies, outcome =>
    {
        bool isAvailable = outcome == EServiceOutcome.Completed;
        callback(isAvailable ? DependencyStatus.Available : DependencyStatus.UnavailableOther);
        if (isAvailable)
        {
            TokenReceived?.Invoke(Guid.NewGuid().ToString("N"));
        }
    });

    /// <summary>Delivers a push message in the next frame.</summary>
    public void Push(string sender) => App.Post(() => MessageReceived?.Invoke(sender));
}
