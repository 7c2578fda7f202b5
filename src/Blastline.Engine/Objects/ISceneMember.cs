namespace Blastline.Engine.Objects;

/// <summary>Engine components that keep a registry in the scene (colliders, bodies, renderers, interface elements).</summary>
internal interface ISceneMember
{
    void Join(Scene scene);

    void Leave(Scene scene);
}
