using Blastline.Engine.Drawing;

namespace Blastline.Engine.Interface;

/// <summary>A horizontal slider from 0 to 1, moved by pointer drags or, when focused, by left and right.</summary>
public sealed class UiSlider : UiRect
{
    private float _value;

    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(value, 0f, 1f);
    }

    public Rgba Fill = new(255, 200, 64);

    public bool Interactable = true;

    /// <summary>How far one press of left or right moves the slider while it has the menu keys' focus.</summary>
    public float Step = 0.1f;

    /// <summary>Calls bound in the scene data, run after the player moved the slider.</summary>
    public UiEvent OnChanged = new();
}
