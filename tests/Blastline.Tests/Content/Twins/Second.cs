using Blastline.Engine.Objects;

namespace Blastline.Tests.Content.Twins.Second;

/// <summary>Shares its simple name with the one in Twins.First.</summary>
internal sealed class Probe_Twin : Component;
