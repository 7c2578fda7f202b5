using Blastline.Engine.Content.Diagnostics;

namespace Blastline.Engine.Content.Assets;

/// <summary>An asset read from its files, or null when they had problems, with those problems.</summary>
internal sealed record Loaded<T>(T? Value, ProblemLog Problems) where T : class
{
    /// <summary>The asset, or a <see cref="ContentException"/> listing what is wrong with it.</summary>
    public T OrThrow()
    {
        var all = Problems.All();
        return Value is not null && all.Count == 0 ? Value : throw new ContentException(all);
    }
}
