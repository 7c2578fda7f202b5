using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Hero;

namespace Blastline.Game.Vitality;

/// <summary>
/// Gives back one heart to whatever tagged "Player" walks in short of full health, and is used up.
/// It finds the hero's health when it is created, so a medkit dropped by a crate knows him at once.
/// </summary>
public sealed class Medkit : Component
{
    private GameObject? player;
    private Health? HP;
    public Character_2D_Move? Ch;

    protected override void OnCreate()
    {
        player = Scene.FindWithTag(Tags.Player);
        HP = player?.GetComponent<Health>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Created with no hero in the scene, it can never heal.
        if (HP is null || HP.health >= HP.Num_Of_Hearts || !other.CompareTag(Tags.Player))
            return;
        HP.health++;
        Destroy(GameObject);
        SoundManagerScript.PlaySound("First_Aid_Kit_Sound");
    }
}
