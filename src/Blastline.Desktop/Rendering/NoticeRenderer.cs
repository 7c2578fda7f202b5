using System.Numerics;
using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>The player's notices, one under the other in a dark band across the top of the canvas, over everything.</summary>
internal sealed class NoticeRenderer(TextPainter text)
{
    private const float FontSize = 16f;
    private const float LineHeight = 24f;
    private const float Margin = 12f;
    private const int MaxShown = 6;

    private static readonly Color Band = new(10, 12, 20, 220);
    private static readonly Color Ink = new(255, 224, 112, 255);

    public void Draw(Notices notices)
    {
        var shown = notices.Shown;
        if (shown.Count == 0)
            return;
        int count = Math.Min(shown.Count, MaxShown);
        Raylib.DrawRectangle(0, 0, (int)Letterbox.CanvasWidth, (int)(Margin * 2f + count * LineHeight), Band);
        for (int i = 0; i < count; i++)
        {
            // The newest notices are the ones shown when there are more than fit.
            var notice = shown[shown.Count - count + i];
            text.Draw(notice.Text, new Vector2(Margin, Margin + i * LineHeight), FontSize, Ink, outline: false);
        }
    }
}
