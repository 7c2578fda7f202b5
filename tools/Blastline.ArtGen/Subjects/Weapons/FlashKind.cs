using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>
/// One muzzle-flash sheet: the look of its flash and the state names its fire controllers start on
/// a shot and on every idle step. Idle states show nothing.
/// </summary>
public sealed record FlashKind(
    string Name, int Width, int Height, (int X, int Y) Pivot, int Fps, int Frames, Func<int, Canvas> Paint,
    IReadOnlyList<string> Shots, IReadOnlyList<string> Idles);
