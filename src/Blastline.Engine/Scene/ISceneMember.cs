namespace Blastline.Engine.Scene;

/// <summary>Engine components that keep a registry in the scene (colliders, bodies, renderers, interface elements).</summary>
internal interface ISceneMember
{
    void Join(Scene scene);

    void Leave(Scene scene);
}
