namespace Qorvia.Tools;

/// <summary>Something that a verb has measured, and the range that it should lie in.</summary>
internal sealed record Figure(string Name, double Value, double Least = 0, double Most = double.PositiveInfinity)
{
    public bool IsOnTarget => Value >= Least && Value <= Most;

    /// <summary>Prints each figure as it comes and then the missed targets, and answers the exit code.</summary>
    public static int Report(IEnumerable<Figure> figures)
    {
        var missed = new List<Figure>();
        foreach (var figure in figures)
        {
            Console.WriteLine($"{figure.Name} {figure.Value:0.##}");
            if (!figure.IsOnTarget)
            {
                missed.Add(figure);
            }
        }

        missed.ForEach(figure => Console.Error.WriteLine($"{figure.Name} should be {figure.Least} to {figure.Most}"));
        return missed.Count == 0 ? 0 : CommandLine.FailureExitCode;
    }
}
