using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>
/// The loader scene: half a second after it opens it moves on to build index 2.
/// Every physics step asks once more, so a few loads may start before the first one replaces the scene;
/// the scene manager merges them into one.
/// </summary>
public sealed class LoadLevelScript : Component
{
    private const float WaitSeconds = 0.5f;

    protected override void OnPhysicsStep() => CallAfter(nameof(LoaderScene), WaitSeconds);

    public void LoaderScene() => SceneChange.LoadInBackground(this, SceneList.LoaderTargetIndex);
}
