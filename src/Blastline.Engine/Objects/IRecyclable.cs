namespace Blastline.Engine.Objects;

/// <summary>An engine component with state of its own that must be cleared when a pooled copy is reused.</summary>
internal interface IRecyclable
{
    void Recycle();
}
