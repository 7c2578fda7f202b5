/*
 * Prints measurements of the boss fight for a person to read and asserts nothing, so a run fails
 * only on an exception. Probe plays a fight per weapon; Stand puts an AK hero at a chosen spot,
 * holds fire and watches the boss.
 */
using Xunit.Abstractions;
using Blastline.Tests.Levels;

namespace Blastline.Tests.Scratch;

public sealed class BossProbe(ITestOutputHelper output)
{
    [Theory]
    [InlineData("AK")] [InlineData("FN_FAL")] [InlineData("M416")] [InlineData("VSK")] [InlineData("M41A")]
    [InlineData("UMP")] [InlineData("Vector")] [InlineData("UZI")] [InlineData("PPSH")] [InlineData("AA12")]
    [InlineData("1887")] [InlineData("SUPERSHOTGUN")] [InlineData("Pecheneg")] [InlineData("Minigun")]
    [InlineData("SSG")] [InlineData("M79")] [InlineData("Rocket_Gun")] [InlineData("RailGun")] [InlineData("LFG")]
    public void Probe(string weapon)
    {
        var f = new BossFighter(weapon);
        f.Fight(600f);
        output.WriteLine($"PROBE {weapon,-13} won {f.Won} alive {f.Alive} t {f.Seconds:F1} boss {f.Boss.Health} hearts {f.Health.health} shield {f.Shield.shield} lasers {f.Host.Audio.Played.Count(p => p.Clip == "Destructor_Laser_Shot")}");
    }
}

public sealed class StandProbe(ITestOutputHelper output)
{
    [Theory]
    [InlineData(19f, 0f)] [InlineData(21f, 0f)] [InlineData(23f, 0f)] [InlineData(25f, 0f)] [InlineData(27f, 0f)]
    [InlineData(30f, 0f)] [InlineData(33f, 0f)] [InlineData(36f, 0f)] [InlineData(39f, 0f)] [InlineData(41f, 0f)]
    [InlineData(22f, 5f)] [InlineData(38f, 5f)]
    public void Stand(float x, float y)
    {
        var f = new BossFighter("AK");
        f.Hero.Transform.Position = new System.Numerics.Vector3(x, y, 0f);
        // Pressed once and not released, so fire stays held for the whole run.
        f.Host.Input.Press("fire");
        float minX = 99, maxX = 0;
        // Stays -1 if the hero is never hurt, which prints as a time just below zero.
        int firstHurt = -1;
        // Runs at most 5400 frames, 90 s at 60 a second, and stops early when the boss is gone or
        // the hero dies.
        for (int i = 0; i < 90 * 60 && f.Boss.Exists && f.Alive; i++)
        {
            f.Host.Step();
            float bx = f.Boss.Transform.Position.X;
            minX = Math.Min(minX, bx); maxX = Math.Max(maxX, bx);
            // Shield under 3 or hearts under 5 counts as hurt; only the first such frame is kept.
            if (firstHurt < 0 && (f.Shield.shield < 3 || f.Health.health < 5)) firstHurt = i;
        }
        output.WriteLine($"STAND {x,5} {y,3} hurt@{firstHurt / 60f:F1} hearts {f.Health.health} shield {f.Shield.shield} boss {f.Boss.Health} range {minX:F1}..{maxX:F1} lasers {f.Host.Audio.Played.Count(p => p.Clip == "Destructor_Laser_Shot")} heroY {f.Hero.Transform.Position.Y:F1}");
    }
}
