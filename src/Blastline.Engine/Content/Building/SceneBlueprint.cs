using System.Numerics;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Engine.Content.Building;

/// <summary>A scene file built in memory: its root objects, not yet in any scene, its physics settings and its problems.</summary>
internal sealed class SceneBlueprint(IReadOnlyList<GameObject> roots, ProblemLog problems, SceneAssets assets, LayerSettings layers, IReadOnlyList<Template> pooledPlaced)
{
    /// <summary>The pooled templates the scene places, once per copy: their copies were made new, not taken from the pools.</summary>
    public IReadOnlyList<Template> PooledPlaced { get; } = pooledPlaced;

    /// <summary>The layer names and collision matrix the scene was read with.</summary>
    public LayerSettings Layers { get; } = layers;

    /// <summary>The sheets and clips the scene's files and templates resolved.</summary>
    public SceneAssets Assets { get; } = assets;

    public IReadOnlyList<GameObject> Roots { get; } = roots;

    public ProblemLog Problems { get; } = problems;

    public Vector2? Gravity { get; set; }

    public List<(int A, int B)> IgnoredLayers { get; } = [];

    public void ApplyPhysics(PhysicsWorld world)
    {
        if (Gravity is { } g)
            world.Gravity = g;
        foreach (var (a, b) in IgnoredLayers)
            world.IgnoreLayerCollision(a, b);
    }
}
