using Blastline.Engine.Physics;
using Blastline.Game.Hero;

namespace Blastline.Game.Core;

/// <summary>How trigger zones tell who entered them.</summary>
public static class Recognise
{
    /// <summary>Most zones know the hero by his movement component on the entering collider's object, not by tag.</summary>
    public static bool IsHero(Collider other) => other.GameObject.GetComponent<Character_2D_Move>() is not null;
}
