namespace Blastline.Engine.Content;

/// <summary>Content that cannot be used: every problem found, each with its file, line, object and field.</summary>
public sealed class ContentException : Exception
{
    public ContentException(IReadOnlyList<string> problems)
        : base(Describe(problems)) => Problems = problems;

    public IReadOnlyList<string> Problems { get; }

    private static string Describe(IReadOnlyList<string> problems) =>
        problems.Count == 1
            ? $"content problem: {problems[0]}"
            : $"{problems.Count} content problems:{Environment.NewLine}{string.Join(Environment.NewLine, problems)}";
}
