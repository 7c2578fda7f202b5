/*
 * Checks how a hero's sprite set picks its animation state and its facing. HeroRig supplies the
 * hero, and AddAnimation hangs a set under him whose states carry the names the test passes in.
 * The tests then change speed, ground contact or direction through the movement or the member
 * itself, and read back the animator's current state or the flip. Most effects need a frame step;
 * turning does not.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Game.Hero;

namespace Blastline.Tests.Hero;

public class AnimationTests
{
    private static Animator ControllerOf(HeroAnimation member) => member.GetComponent<Animator>()!;

    /// <summary>
    /// At 5 both sets run; at 6 the bare set still runs while the AK set falls back to idle.
    /// </summary>
    [Theory]
    [InlineData(5f, "Run", "Run_AK")]
    [InlineData(6f, "Run", "Idle_AK")]
    [InlineData(0f, "Idle", "Idle_AK")]
    public void Only_the_bare_hero_runs_at_a_speed_above_five(float speed, string bare, string ak)
    {
        var rig = new HeroRig();
        var plain = rig.AddAnimation<Character_Anim>("Run", "Idle", "Jump");
        var rifle = rig.AddAnimation<Character_AK_Anim>("Run_AK", "Idle_AK", "Jump_AK");
        rig.Move.Speed = 0f;
        rig.Step();
        rig.Move.Speed = speed;
        rig.Step();
        Assert.Equal(bare, plain.Player_Anim!.CurrentState);
        Assert.Equal(ak, rifle.AK_Anim!.CurrentState);
    }

    [Theory]
    [InlineData(true, "Minigun_Run")]
    [InlineData(false, "Minigun_Idle")]
    public void The_jump_state_starts_when_he_leaves_the_ground_and_landing_picks_run_or_idle(bool directionHeld, string landed)
    {
        var rig = new HeroRig();
        var member = rig.AddAnimation<Character_Minigun>("Minigun_Run", "Minigun_Idle", "Minigun_Jump");
        rig.Step();
        rig.Move.Jump();
        // The ground check still touches the floor for the first frames of the jump.
        rig.Step();
        Assert.True(rig.Move.On_Ground);
        Assert.NotEqual("Minigun_Jump", member.Shotgun_Anim!.CurrentState);
        // The limit of 30 frames turns a hero who never lifts off into a failed assertion instead
        // of an endless loop.
        for (int i = 0; i < 30 && rig.Move.On_Ground; i++)
            rig.Step();
        Assert.False(rig.Move.On_Ground);
        Assert.Equal("Minigun_Jump", member.Shotgun_Anim.CurrentState);

        if (directionHeld)
            member.SpeedOn();
        else
            member.SpeedOff();
        // A jump lasts about 40 frames, so he is down again well before the 60 are over.
        rig.Step(60);
        Assert.Equal(landed, member.Shotgun_Anim.CurrentState);
        Assert.Same(ControllerOf(member), member.Shotgun_Anim);
    }

    [Fact]
    public void Facing_follows_the_last_direction_and_the_turned_object_turns_with_it_at_once()
    {
        var rig = new HeroRig();
        var member = rig.AddAnimation<Character_Anim>("Run", "Idle", "Jump");
        var facing = rig.World.Create("Facing", parent: rig.Hero);
        facing.AddComponent(new Parent_Transform { Char_Anim = member });
        rig.Step();
        Assert.True(member.Right_Shoot);
        Assert.Equal(Vector3.Zero, facing.Transform.EulerAngles);

        // The second call checks that Left sets the facing and does not toggle it, which would
        // turn him right again.
        member.Left();
        member.Left();
        rig.Step();
        Assert.True(member.Sprite_Player!.FlipX);
        Assert.False(member.Right_Shoot);
        Assert.Equal(180f, facing.Transform.EulerAngles.Y);

        // Before any frame step: whatever fires this frame already points the new way.
        member.Right();
        Assert.False(member.Sprite_Player.FlipX);
        Assert.Equal(Vector3.Zero, facing.Transform.EulerAngles);
        rig.Step();
        Assert.Equal(Vector3.Zero, facing.Transform.EulerAngles);
    }
}
