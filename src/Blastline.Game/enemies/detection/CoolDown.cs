using Blastline.Engine.Timing;

namespace Blastline.Game.Enemies;

/// <summary>A start value for a cool-down, seconds: drawn anew from a closed range each time, or one exact value.</summary>
internal readonly record struct CoolDown(float Min, float Max)
{
    public static CoolDown Exactly(float seconds) => new(seconds, seconds);

    public float Draw(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
