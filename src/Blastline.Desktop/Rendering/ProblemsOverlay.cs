using System.Numerics;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>Content problems with a line that says what they stopped, drawn over the scene that still runs.</summary>
internal sealed record ContentProblems(string Title, IReadOnlyList<string> Lines);

/// <summary>The list of content problems a failed reload or scene change left, drawn over the still running scene.</summary>
internal sealed class ProblemsOverlay(TextPainter text)
{
    private const float Size = 18f;
    private const float Margin = 24f;
    private const int MaxLines = 28;

    public void Draw(ContentProblems shown)
    {
        var problems = shown.Lines;
        int count = Math.Min(problems.Count, MaxLines);
        float height = (count + 2) * (Size + 4f) + Margin;
        Raylib.DrawRectangle(0, 0, (int)Letterbox.CanvasWidth, (int)height, new Color(20, 0, 0, 220));
        var at = new Vector2(Margin, Margin * 0.5f);
        text.Draw($"{shown.Title} {problems.Count} problem(s), any key hides this:", at, Size, new Color(255, 200, 80, 255), outline: false);
        for (int i = 0; i < count; i++)
        {
            at.Y += Size + 4f;
            text.Draw(problems[i], at, Size, Color.White, outline: false);
        }
        if (problems.Count > count)
            text.Draw($"... and {problems.Count - count} more (see the log)", at with { Y = at.Y + Size + 4f }, Size, Color.White, outline: false);
    }
}
