using Blastline.Engine.Collections;

namespace Blastline.Engine.Objects;

// Where objects and components keep their index in the scene's lists (see HoledList).

internal readonly struct ScenePlace : IListPlace<GameObject>
{
    public static ref int Of(GameObject item) => ref item.ScenePlace;
}

internal readonly struct FramePlace : IListPlace<Component>
{
    public static ref int Of(Component item) => ref item.Places.Frame;
}

internal readonly struct LatePlace : IListPlace<Component>
{
    public static ref int Of(Component item) => ref item.Places.Late;
}

internal readonly struct PhysicsPlace : IListPlace<Component>
{
    public static ref int Of(Component item) => ref item.Places.Physics;
}

internal readonly struct InterfacePlace : IListPlace<Component>
{
    public static ref int Of(Component item) => ref item.Places.Interface;
}

/// <summary>A component's index in each of the scene's step lists it is in (-1 where it is not).</summary>
internal struct StepPlaces()
{
    public int Frame = -1;
    public int Late = -1;
    public int Physics = -1;
    public int Interface = -1;
}
