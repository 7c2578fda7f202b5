using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Game.Enemies;

/// <summary>
/// A zone at one end of a patrol path that turns every soldier, shield bearer and minobot entering it
/// to face back along the path. Turn zones act on entry only.
/// </summary>
public abstract class TurnZone : Component
{
    public Enemy? En;
    public Enemy_WS? En_WS;
    public Minobot? Min;

    private protected abstract bool TurnsRight { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.GameObject;
        Turn(obj.GetComponent<Enemy>());
        Turn(obj.GetComponent<Enemy_WS>());
        Turn(obj.GetComponent<Minobot>());
    }

    private void Turn(Component? body)
    {
        if (body is null)
            return;
        var t = body.Transform;
        // A soldier or minobot already facing right keeps its whole rotation; a shield bearer is set
        // facing right whatever it faced.
        if (TurnsRight)
        {
            if (body is Enemy_WS || !Facing.IsRight(t))
                Facing.FaceRight(t);
        }
        else if (Facing.IsRight(t))
        {
            Facing.FaceLeft(t);
        }
    }
}

/// <summary>The left end of a path: bodies leave it facing right.</summary>
public sealed class Left_Collider : TurnZone
{
    private protected override bool TurnsRight => true;
}

/// <summary>The right end of a path: bodies facing right leave it facing left.</summary>
public sealed class Right_Collider : TurnZone
{
    private protected override bool TurnsRight => false;
}
