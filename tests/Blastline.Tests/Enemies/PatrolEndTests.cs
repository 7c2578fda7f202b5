using System.Numerics;
using Blastline.Engine.Hosting;
using Blastline.Engine.Services;
using Blastline.Game.Core;
using Blastline.Game.Enemies;

namespace Blastline.Tests.Enemies;

// The patrol ends of the test levels, tried with the bodies that switch their own layer pairs off when
// they start.
public class PatrolEndTests
{
    private const string Range = "Combat_Range";
    private const int OneSecond = 60;

    [Theory]
    [InlineData(Range, "Soldier", 57f, 68f, 12)]
    [InlineData(Range, "Riot_Shield", 95f, 104f, 12)]
    [InlineData(Range, "Minobot", 106f, 112f, 12)]
    [InlineData("Boss_Arena", "MechaStructor", 22.5f, 37.5f, 30)]
    public void Every_body_turns_back_at_both_ends_of_its_path(string scene, string enemy, float left, float right, int seconds)
    {
        var host = new HeadlessHost().Start(scene);
        host.Step();
        var body = host.Scene.Find(enemy)!;

        float least = float.MaxValue, most = float.MinValue;
        for (int frame = 0; frame < seconds * OneSecond; frame++)
        {
            host.Step();
            least = MathF.Min(least, body.Transform.Position.X);
            most = MathF.Max(most, body.Transform.Position.X);
        }

        Assert.InRange(least, left - 1f, left + 1f);
        Assert.InRange(most, right - 1f, right + 1f);
    }

    // The quick rounds step furthest between two looks ahead, so one that looked at the end and no further
    // could be past him by the next.
    [Theory]
    [InlineData("SSG")]
    [InlineData("RailGun")]
    public void A_hero_bullet_reaches_the_soldier_standing_in_the_end_of_his_path(string weapon)
    {
        var host = new HeadlessHost(options: new GameOptions { TestWeapon = weapon }).Start(Range);
        host.Step();
        var soldier = host.Scene.Find("Soldier")!;
        var end = host.Scene.Find("Soldier_Path_Left")!;
        var enemy = soldier.GetComponent<Enemy>()!;
        enemy.Speed = 0f;
        // Just inside the end, which lies between him and the hero.
        soldier.Transform.Position = end.Transform.Position + new Vector3(0.3f, 0f, 0f);
        host.Scene.Find(ObjectNames.Zori)!.Transform.Position = soldier.Transform.Position - new Vector3(6f, 0f, 0f);
        host.Hold("right", 1);
        int before = enemy.Health;

        host.Hold("fire", 1);
        host.Step(OneSecond / 2);

        Assert.True(enemy.Health < before, "the bullet flew through the path end and hit him");
    }
}
