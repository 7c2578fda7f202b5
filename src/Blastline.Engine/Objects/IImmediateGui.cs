namespace Blastline.Engine.Objects;

/// <summary>Immediate-mode interface drawing, available during the interface pass only.</summary>
public interface IImmediateGui
{
    /// <summary>Opens a layout area in interface pixels; labels stack downwards inside it.</summary>
    void BeginArea(float x, float y, float width, float height);

    void Label(string text);

    void EndArea();
}
