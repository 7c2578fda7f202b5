namespace Blastline.Engine.Animation;

/// <summary>A named run of frames played at a fixed rate, once or looping.</summary>
public sealed class AnimationClip(string name, float framesPerSecond, bool loop, Sprite[] frames)
{
    public string Name { get; } = name;

    public float FramesPerSecond { get; } = framesPerSecond > 0f ? framesPerSecond : throw new ArgumentOutOfRangeException(nameof(framesPerSecond));

    public bool Loop { get; } = loop;

    public IReadOnlyList<Sprite> Frames { get; } = frames.Length > 0 ? frames : throw new ArgumentException($"clip '{name}' has no frames.");

    /// <summary>Length of one play-through in seconds.</summary>
    public float Length => Frames.Count / FramesPerSecond;

    /// <summary>The frame shown <paramref name="seconds"/> after the clip started.</summary>
    public Sprite FrameAt(float seconds)
    {
        int index = (int)(seconds * FramesPerSecond);
        index = Loop ? index % Frames.Count : Math.Min(index, Frames.Count - 1);
        return Frames[Math.Max(0, index)];
    }
}
