namespace Blastline.Engine.Content.Text;

/// <summary>
/// One line of a content file: a key, its values and the lines indented under it. Lines inside a raw
/// block (grid legend and rows) keep their text as written in <see cref="Text"/>, with no values.
/// </summary>
internal sealed class Node(int line, string key, string[] values, string text)
{
    public int Line { get; } = line;

    public string Key { get; } = key;

    public string[] Values { get; } = values;

    /// <summary>The line without its indentation, as written.</summary>
    public string Text { get; } = text;

    public List<Node> Children { get; } = [];

    public override string ToString() => Text;
}
