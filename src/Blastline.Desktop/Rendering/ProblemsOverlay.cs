using System.Numerics;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>The list of content problems a failed reload left, drawn over the still running scene.</summary>
internal sealed class ProblemsOverlay(TextPainter text)
{
    private const float Size = 18f;
    private const float Margin = 24f;
    private const int MaxLines = 28;

    public void Draw(IReadOnlyList<string> problems)
    {
        int shown = Math.Min(problems.Count, MaxLines);
        float height = (shown + 2) * (Size + 4f) + Margin;
        Raylib.DrawRectangle(0, 0, (int)Letterbox.CanvasWidth, (int)height, new Color(20, 0, 0, 220));
        var at = new Vector2(Margin, Margin * 0.5f);
        text.Draw($"Reload failed; the old scene runs on. {problems.Count} problem(s), any key hides this:", at, Size, new Color(255, 200, 80, 255), outline: false);
        for (int i = 0; i < shown; i++)
        {
            at.Y += Size + 4f;
            text.Draw(problems[i], at, Size, Color.White, outline: false);
        }
        if (problems.Count > shown)
            text.Draw($"... and {problems.Count - shown} more (see the log)", at with { Y = at.Y + Size + 4f }, Size, Color.White, outline: false);
    }
}
