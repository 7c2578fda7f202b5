/*
 * Checks the two ways to stop things colliding: by a pair of layers and by a pair of colliders.
 * The first test reads the whole 32 by 32 layer table after a few switches; the second drops a
 * crate through a trigger and a floor that it has been told to ignore.
 */
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

public class CollisionMatrixTests
{
    [Fact]
    public void Layer_pairs_collide_until_switched_off_and_a_switch_is_symmetric_idempotent_and_final()
    {
        var physics = new PhysicsScene().Physics;
        // The same pair is given in both orders and the self pair twice: a switch that toggled
        // would turn them on again here.
        physics.IgnoreLayerCollision(11, 20);
        physics.IgnoreLayerCollision(20, 11);
        physics.IgnoreLayerCollision(17, 17);
        physics.IgnoreLayerCollision(17, 17);

        for (int a = 0; a < 32; a++)
        {
            for (int b = 0; b < 32; b++)
            {
                bool off = (a, b) is (11, 20) or (20, 11) or (17, 17);
                Assert.Equal(!off, physics.LayersCollide(a, b));
            }
        }
    }

    public enum Switch
    {
        LayerPair,
        ColliderPair,

        /// <summary>The collider pair switched off once both are placed in the grids, before they meet.</summary>
        ColliderPairWhenPlaced,
    }

    [Theory]
    [InlineData(Switch.LayerPair)]
    [InlineData(Switch.ColliderPair)]
    [InlineData(Switch.ColliderPairWhenPlaced)]
    public void A_switched_off_pair_neither_blocks_nor_raises_events(Switch how)
    {
        var s = new PhysicsScene();
        var floor = s.Solid("Floor", 0f, -0.5f, 20f, 1f, layer: 3);
        var zone = s.Solid("Zone", 0f, 3f, 4f, 2f, layer: 3);
        zone.IsTrigger = true;
        var crate = s.Mover("Crate", 0f, 6f, layer: 5);
        var log = crate.GameObject.AddComponent<EventLog>();
        // After one step the crate's bottom is still far above the zone's top at 4, so the pair is
        // switched off before any overlap.
        if (how == Switch.ColliderPairWhenPlaced)
            s.Step();
        if (how == Switch.LayerPair)
            s.Physics.IgnoreLayerCollision(5, 3);
        else
        {
            s.Physics.IgnoreCollision(crate.GetComponent<BoxCollider>()!, floor);
            s.Physics.IgnoreCollision(zone, crate.GetComponent<BoxCollider>()!);
        }

        s.Step(60);

        // The floor spans -1 to 0, so a bottom below -1 means the crate went right through.
        Assert.True(PhysicsScene.Bottom(crate) < -1f);
        Assert.Empty(log.Entries);
        Assert.False(s.Physics.ShouldCollide(crate.GetComponent<BoxCollider>()!, floor));
    }
}
