/*
 * Names the three phases a trigger event can be in.
 */
namespace Blastline.Engine.Physics;

public enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}
