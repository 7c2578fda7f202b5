/*
 * Pins the names of the fields that scenes can set on the weapon, projectile and blast types, and
 * some of their starting values. SceneFields.Of reads the names from a type and SceneFields.Named
 * turns a row's space-separated list into the form it is compared with. The comparison is for
 * equality, so a field added, renamed or removed on one of these types needs its row changed too.
 */
using Blastline.Game.Weapons;
using Blastline.Tests.Support;

namespace Blastline.Tests.Weapons;

/// <summary>
/// Scenes set the weapons' fields by name, so each member keeps exactly the fields of its row and nothing a
/// scene could set by mistake. The order they are declared in is nothing a scene can see.
/// </summary>
public class SceneFieldTests
{
    /// <summary>
    /// The fields expected of every fire controller; a row in the first test lists only what its
    /// type has beyond these.
    /// </summary>
    private const string Controller = "Fire_Flash Shell_Obj Shell_Trans projectile Shot_Point Is_Fire TimeBtwShots StartTimeBtwShots";
    private const string Flight = "Speed Damage Rig_Body distance Life_Time Destroy_Effect WhatIsSolid";

    [Theory]
    [InlineData(typeof(Fire_Automatic_Rifle_1), "")]
    [InlineData(typeof(Fire_Minigun), "")]
    [InlineData(typeof(Fire_Isaac_Gun), "")]
    [InlineData(typeof(Fire_Shotgun_1887), "Cam_Sh")]
    [InlineData(typeof(Fire_Shotgun_AA12), "Shot_Point_2 Shot_Point_3 Shot_Point_4 Shot_Point_5 Cam_Sh")]
    [InlineData(typeof(Fire_Shotgun_Rifle_1), "Shot_Point_2 Shot_Point_3 Cam_Sh")]
    [InlineData(typeof(Fire_UZI_Gun), "Fire_Flash_2 Shot_Point_2 Shell_Trans_2")]
    [InlineData(typeof(Fire_RL), "Flash_Fire_For_Hero")]
    [InlineData(typeof(Fire_Little_Fun_Gun), "Flash_Fire_For_Hero Cam_Sh LFG LFG_Anim")]
    [InlineData(typeof(Rail_Gun), "Flash_Fire_For_Hero")]
    public void Each_fire_controller_adds_only_the_fields_of_its_row(Type kind, string added) =>
        Assert.Equal(SceneFields.Named(Join(Controller, added)), SceneFields.Of(kind));

    [Theory]
    [InlineData(typeof(Weapon), "offset Fire_Flash projectile Shot_Point StartTimeBtwShots")] // its cool-down is its own
    [InlineData(typeof(Bullet), Flight + " range_one_parameter_up range_one_parameter_down")]
    [InlineData(typeof(Bullet_SGL_Bulshit), Flight + " range_one_parameter_up range_one_parameter_down")]
    [InlineData(typeof(Bullet_LFG), Flight)]
    [InlineData(typeof(Bullet_M79), Flight)]
    [InlineData(typeof(Bullet_SGL), Flight)]
    [InlineData(typeof(Projectile), "Speed Life_Time distance Destroy_Effect WhatIsSolid")]
    [InlineData(typeof(Explosion), "Damage distance WhatIsSolid")]
    public void The_plain_gun_projectiles_and_blast_keep_their_fields(Type kind, string fields) =>
        Assert.Equal(SceneFields.Named(fields), SceneFields.Of(kind));

    [Theory]
    [InlineData(typeof(Bullet), 20f, 2)]
    [InlineData(typeof(Bullet_SGL), 20f, 2)]
    [InlineData(typeof(Projectile), 0f, null)]
    [InlineData(typeof(Explosion), null, 2)]
    public void New_projectiles_and_blasts_start_from_their_defaults(Type kind, float? speed, int? damage)
    {
        var made = Activator.CreateInstance(kind)!;
        // A type without the field gives null at GetField and the null carries through, so a null
        // in the row means the field must be absent: Projectile has no Damage and Explosion no
        // Speed. The value is unboxed, so a Speed that was not a float would throw.
        Assert.Equal(speed, (float?)kind.GetField("Speed")?.GetValue(made));
        Assert.Equal(damage, (int?)kind.GetField("Damage")?.GetValue(made));
    }

    /// <summary>
    /// An empty addition returns the first list alone, with no trailing space.
    /// </summary>
    private static string Join(string a, string b) => b.Length == 0 ? a : $"{a} {b}";

}
