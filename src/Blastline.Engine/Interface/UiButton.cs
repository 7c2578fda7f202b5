using Blastline.Engine.Animation;

namespace Blastline.Engine.Interface;

/// <summary>
/// A clickable control. A click (press and release on the button) runs <see cref="OnClick"/>; on-screen
/// game controls use <see cref="OnPress"/> and <see cref="OnRelease"/> instead, and may hold a named
/// input button (such as "Fire1") down while pressed. Keys and pad buttons bound to the same
/// <see cref="Control"/> raise the same events.
/// </summary>
public sealed class UiButton : UiRect
{
    /// <summary>A non-interactable button is drawn dimmed and ignores the pointer and keys.</summary>
    public bool Interactable = true;

    /// <summary>Name of the input control this button stands for ("left", "jump", "fire", ...), or empty.</summary>
    public string Control = "";

    /// <summary>Named input button held down while this control is pressed, or empty.</summary>
    public string HoldsButton = "";

    /// <summary>
    /// A menu control that clicks this button while it can be reached ("back" for a panel's Cancel,
    /// "pause" for Resume, so the key that paused resumes), or empty. Unlike <see cref="Control"/> the
    /// button stays a menu button that the arrow keys can focus.
    /// </summary>
    public string Key = "";

    /// <summary>Where the menu keys' focus starts while this button can be reached: the safe choice of a confirmation.</summary>
    public bool FocusFirst;

    public Sprite? Sprite;

    public Sprite? PressedSprite;

    /// <summary>Drawn instead of <see cref="Sprite"/> while the button is not interactable; without one the sprite is dimmed.</summary>
    public Sprite? DisabledSprite;

    /// <summary>Width in sheet pixels of the frame around the sprites' edge, or 0; see <see cref="UiImage.NineSlice"/>.</summary>
    public int NineSlice;

    /// <summary>Caption drawn on the button, or empty.</summary>
    public string Label = "";

    /// <summary>Glyph height of the caption in canvas pixels; 0 sizes it from the button's height.</summary>
    public float LabelSize;

    public UiEvent OnClick = new();

    public UiEvent OnPress = new();

    public UiEvent OnRelease = new();

    /// <summary>True while a pointer, key or pad button holds this control down.</summary>
    public bool IsPressed { get; internal set; }
}
