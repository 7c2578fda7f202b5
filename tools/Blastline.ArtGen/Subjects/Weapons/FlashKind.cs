using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>
/// One muzzle-flash sheet: the look of its flash and the state names its fire controllers start on
/// a shot and on every idle step. Idle states show nothing. <see cref="Centred"/> flashes are a
/// light round the gun rather than a flame out of its muzzle.
/// </summary>
public sealed record FlashKind(
    string Name, int Width, int Height, bool Centred, int Fps, int Frames, Func<int, Canvas> Paint,
    IReadOnlyList<string> Shots, IReadOnlyList<string> Idles)
{
    /// <summary>The muzzle sits on the left edge's middle, or a centred light on its centre.</summary>
    public (int X, int Y) Pivot => Centred ? (Width / 2, Height / 2) : (1, Height / 2);
}
