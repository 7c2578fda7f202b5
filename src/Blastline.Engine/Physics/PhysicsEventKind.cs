namespace Blastline.Engine.Physics;

/// <summary>What the physics step tells the components of a collider's object.</summary>
internal enum PhysicsEventKind : byte
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    ContactEnter,
    ContactExit,
}
