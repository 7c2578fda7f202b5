using Blastline.Engine.Animation;

namespace Blastline.Game.Hero;

/// <summary>
/// The members whose sprite sets come with a hero flash, a mask and a bullet flash. No behaviour reads
/// these renderers; the scenes keep them set.
/// </summary>
public abstract class HeroAnimationWithFlash(string runState, string idleState, string jumpState)
    : HeroAnimation(runState, idleState, jumpState)
{
    public SpriteRenderer? Sprite_Flash_Hero;
    public SpriteRenderer? Sprite_Mask_Hero;
    public SpriteRenderer? Sprite_Flash_Bullet;
}
