using System.Numerics;

namespace Blastline.Tests.Levels;

/// <summary>
/// The boss arena fought by a plain script (see <see cref="BossFighter"/>) with two bought hearts, the
/// hearts a player can have bought by the last level, and stood in by a player who only holds fire.
/// </summary>
public sealed class BossFightTests
{
    private const float FourMinutes = 240f;

    // Every gun the shop sells, and the AK every player has.
    public static TheoryData<string> ShopWeapons =>
    [
        "AK", "FN_FAL", "M416", "VSK", "M41A", "UMP", "Vector", "UZI", "PPSH", "AA12", "1887", "SUPERSHOTGUN",
        "Pecheneg", "Minigun", "SSG", "M79", "Rocket_Gun", "RailGun", "LFG",
    ];

    [Theory]
    [MemberData(nameof(ShopWeapons))]
    public void A_player_who_keeps_behind_the_boss_and_jumps_its_cannons_beats_it_with_every_gun_of_the_shop(string weapon)
    {
        var fight = new BossFighter(weapon);
        Assert.Equal(5, fight.Health.Num_Of_Hearts);

        fight.Fight(FourMinutes);

        Assert.True(fight.Won, $"boss at {fight.Boss.Health} after {fight.Seconds:F1} s with {fight.Health.health} hearts");
        Assert.True(fight.Alive);
    }

    [Fact]
    public void With_the_AK_the_fight_takes_one_and_a_half_to_four_minutes_and_the_cannons_keep_firing()
    {
        var fight = new BossFighter("AK");

        fight.Fight(FourMinutes);

        Assert.True(fight.Won, $"boss at {fight.Boss.Health} after {fight.Seconds:F1} s");
        Assert.InRange(fight.Seconds, 90f, FourMinutes);
        Assert.True(fight.Lasers >= 10, $"the cannons fired {fight.Lasers} times");
    }

    // The floor from wall to wall (behind the cannons' muzzles too), the two ledges, and under them.
    [Theory]
    [InlineData(18.8f, 0f)]
    [InlineData(21f, 0f)]
    [InlineData(24f, 0f)]
    [InlineData(27f, 0f)]
    [InlineData(30f, 0f)]
    [InlineData(33f, 0f)]
    [InlineData(36f, 0f)]
    [InlineData(39f, 0f)]
    [InlineData(41.2f, 0f)]
    [InlineData(22f, 2f)]
    [InlineData(38f, 2f)]
    public void A_hero_who_only_stands_and_holds_fire_is_hurt_while_the_boss_paces_between_its_cannons(float x, float y)
    {
        var fight = new BossFighter("AK");
        fight.Hero.Transform.Position = new Vector3(x, y, 0f);
        float least = float.MaxValue, most = float.MinValue;
        bool hurt = false;
        fight.Host.Input.Press("fire");
        for (int frame = 0; frame < 60 * 60 && fight.Boss.Exists; frame++)
        {
            fight.Host.Step();
            float bossX = fight.Boss.Transform.Position.X;
            least = Math.Min(least, bossX);
            most = Math.Max(most, bossX);
            hurt |= !fight.Alive || fight.Shield.shield < 3 || fight.Health.health < 5;
        }

        Assert.True(hurt, "he stood there untouched");
        // It stops at both ends, its hull just inside the end zones, and goes no further.
        Assert.InRange(least, 22.4f, 22.6f);
        Assert.InRange(most, 37.4f, 37.6f);
        Assert.True(fight.Lasers >= 4, $"the cannons fired {fight.Lasers} times in a minute");
    }
}
