/*
 * Tells whether the left or right Alt key is held now.
 */
using Raylib_cs;

namespace Blastline.Desktop.Input;

internal static class Modifiers
{
    public static bool AltHeld() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
}
