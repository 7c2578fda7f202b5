using Blastline.Engine.Routines;
using Blastline.Game.Core;

namespace Blastline.Game.Hero;

/// <summary>
/// The hero's drop through a platform: for a moment he is on the layer platforms let through, then back on
/// his own. Reused, as every press of the down control on the ground starts one.
/// </summary>
internal sealed class DropThroughRoutine : ReusableRoutine<DropThroughRoutine>
{
    private Character_2D_Move _hero = null!;
    private float _seconds;

    public static DropThroughRoutine For(Character_2D_Move hero, float seconds)
    {
        var routine = Rent();
        routine._hero = hero;
        routine._seconds = seconds;
        return routine;
    }

    public override bool MoveNext()
    {
        if (Step == 0)
        {
            _hero.DownSOffLayer = true;
            _hero.GameObject.Layer = Layers.HeroDrop;
            return WaitThen(_seconds, 1);
        }
        _hero.GameObject.Layer = Layers.Hero;
        _hero.DownSOffLayer = false;
        return false;
    }

    protected override void Clear() => _hero = null!;
}
