namespace Blastline.Engine.Objects;

/// <summary>A reference field the scene data must set; loading reports it when left empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
