using Blastline.Engine.Scene;

namespace Blastline.Engine.Drawing;

/// <summary>The scene's view: the world is drawn centred on this object's world position at 32 pixels per unit.</summary>
public sealed class Camera : Component, ISceneMember
{
    /// <summary>Colour behind everything the scene draws.</summary>
    public Rgba Background = new(24, 28, 40);

    void ISceneMember.Join(Blastline.Engine.Scene.Scene scene) => scene.Drawing.Add(this);

    void ISceneMember.Leave(Blastline.Engine.Scene.Scene scene) => scene.Drawing.Remove(this);
}
