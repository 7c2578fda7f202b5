using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Hero;

namespace Blastline.Game.Vitality;

/// <summary>Reveals up to ten hidden wall or floor blocks when the hero walks into its zone.</summary>
public sealed class SecretTriggerBlock : Component
{
    private const string Reveal = "TriggerSecretBlock";

    [Required] public Animator? SecretGroundBlock;
    [Required] public Animator? SecretGroundBlock2;
    [Required] public Animator? SecretGroundBlock3;
    [Required] public Animator? SecretGroundBlock4;
    [Required] public Animator? SecretGroundBlock5;
    [Required] public Animator? SecretGroundBlock6;
    [Required] public Animator? SecretGroundBlock7;
    [Required] public Animator? SecretGroundBlock8;
    [Required] public Animator? SecretGroundBlock9;
    [Required] public Animator? SecretGroundBlock10;
    public Character_2D_Move? Ch;

    /// <summary>Whether the hero has been in the zone, which is what finding the secret means.</summary>
    public bool Found { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Recognise.IsHero(other))
            return;
        Found = true;
        ReadOnlySpan<Animator?> blocks =
        [
            SecretGroundBlock, SecretGroundBlock2, SecretGroundBlock3, SecretGroundBlock4, SecretGroundBlock5,
            SecretGroundBlock6, SecretGroundBlock7, SecretGroundBlock8, SecretGroundBlock9, SecretGroundBlock10,
        ];
        foreach (var block in blocks)
            block?.Play(Reveal);
    }

    // Leaving replays the reveal on the first block only.
    protected override void OnTriggerExit(Collider other)
    {
        if (Recognise.IsHero(other))
            SecretGroundBlock?.Play(Reveal);
    }
}
