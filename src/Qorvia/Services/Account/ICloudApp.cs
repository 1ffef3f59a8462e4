namespace Qorvia;

/// <summary>Whether the device can use the cloud services.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

/// <summary>What sign-in, the database and analytics have in common: their start-up and their push messages.</summary>
public interface ICloudApp
{
    /// <summary>Carries the device's registration token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Carries the message's sender.</summary>
    event Action<string>? MessageReceived;

    string DatabaseAddress { get; set; }

    void CheckAndFixDependencies(Action<DependencyStatus> inCallback);
}
