using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>
/// Finishes the level through its exit as soon as its object is shown. A level that ends with its boss
/// names this object as the boss's level-complete screen, so the boss's defeat ends the level just as
/// walking out of the exit does: the same screen, the clock stopped, the completion logged.
/// </summary>
public sealed class Level_Complete_On_Show : Component
{
    [Required] public TriggerLevelComplete? Exit;

    // The start step comes in the first frame the object is active, which is the frame after it is shown.
    protected override void OnStart() => Exit!.Complete();
}
