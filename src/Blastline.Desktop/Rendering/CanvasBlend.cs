using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>The blending of everything drawn into the game's render textures.</summary>
internal static class CanvasBlend
{
    /// <summary>
    /// Colours blend as usual, but alpha adds up rather than being scaled by itself: the canvas stays opaque
    /// (a translucent panel darkens what is under it instead of leaving a hole that the window or a
    /// screenshot would show through), and a label drawn on a clear atlas keeps the coverage it would have
    /// on the canvas.
    /// </summary>
    public static void Begin()
    {
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }
}
