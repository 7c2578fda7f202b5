using Blastline.Engine.Objects;

namespace Blastline.Tests.Content.Twins.First;

/// <summary>Shares its simple name with the one in Twins.Second: a scene naming it must be told it is ambiguous.</summary>
internal sealed class Probe_Twin : Component;
