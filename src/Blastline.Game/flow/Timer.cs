using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Vitality;

namespace Blastline.Game.Flow;

/// <summary>
/// The level clock: counts the time in the level upwards in physics steps and shows it on its own label,
/// until the exit stops it; from then on it copies the final time to <see cref="Txt2"/>.
/// </summary>
public sealed class Timer : Component
{
    /// <summary>The running clock's label: the one on the timer's own object.</summary>
    public UiText? Txt;

    /// <summary>Receives the final time once the level is complete.</summary>
    [Required] public UiText? Txt2;

    /// <summary>Seconds spent in the level.</summary>
    public float TheTime;

    /// <summary>How many clock seconds pass per second of physics time.</summary>
    public float speed = 1f;

    public Health? HP;

    [Required] public TriggerLevelComplete? TLC;

    private int? _shownSecond;

    protected override void OnStart() => Txt = GetComponent<UiText>();

    protected override void OnPhysicsStep()
    {
        if (TLC!.TimeOn)
        {
            Txt2!.Text = Txt!.Text;
            return;
        }
        TheTime += Runtime.Time.FixedDeltaTime * speed;
        // The text changes once a second; building it every step would make garbage sixty times as often.
        int second = ClockText.ShownSecond(TheTime);
        if (second != _shownSecond)
        {
            _shownSecond = second;
            Txt!.Text = ClockText.Format(TheTime);
        }
    }
}
