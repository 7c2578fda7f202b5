using Blastline.Engine.Routines;

namespace Blastline.Game.Enemies;

/// <summary>
/// The boss's stand at a side cannon, step by step. The boss stops; the health it walked in with picks
/// the branch (a hit during the stand changes nothing): above 1501 a laser after 3 s and 3 s more of
/// standing, below 1500 the laser with a volley and two more volleys a second apart, and at 1500 and 1501
/// no stand at all, the boss turning within its entry. Then it walks back. Once the boss is gone, the
/// next step does nothing.
/// </summary>
internal sealed class CannonRoutine : ReusableRoutine<CannonRoutine>
{
    private const int Stand = 1;
    private const int Fire = 2;
    private const int Volleys = 3;
    private const int Finish = 4;

    private SideCannon _cannon = null!;
    private MechaStructor _boss = null!;
    private int _health;
    private int _volleysLeft;

    public static CannonRoutine For(SideCannon cannon, MechaStructor boss)
    {
        var routine = Rent();
        routine._cannon = cannon;
        routine._boss = boss;
        return routine;
    }

    public override bool MoveNext()
    {
        if (Step == 0)
            return Begin();
        if (!_boss.Exists)
            return false;
        switch (Step)
        {
            case Stand:
                _cannon.LoadLaser();
                return WaitThen(2f, Fire);
            case Fire:
                _cannon.FireLaser();
                if (_health > 1501)
                    return WaitThen(3f, Finish);
                _cannon.Volley();
                _volleysLeft = 2;
                return WaitThen(1f, Volleys);
            case Volleys when _volleysLeft > 0:
                _cannon.Volley();
                _volleysLeft--;
                return WaitThen(1f, Volleys);
            default:
                _cannon.SendBack(_boss);
                return false;
        }
    }

    private bool Begin()
    {
        _boss.Speed = 0f;
        _health = _boss.Health;
        if (_health is 1500 or 1501)
        {
            _cannon.SendBack(_boss);
            return false;
        }
        return WaitThen(1f, Stand);
    }

    protected override void Clear()
    {
        _cannon = null!;
        _boss = null!;
    }
}
