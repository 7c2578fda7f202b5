/*
 * Builds the tree in one pass, keeping a stack of the accepted lines that are still open as
 * ancestors. A line closes those at its own depth or deeper, then joins the one left on top, or
 * the roots. A bad line is logged and skipped, so one parse can report several problems.
 */
using Blastline.Engine.Content.Diagnostics;

namespace Blastline.Engine.Content.Text;

/// <summary>
/// Reads the indented node tree of scenes, templates, sheets and lists: each line a key and its values,
/// children indented two spaces more than their parent. Lines under a raw-block key are kept as text.
/// </summary>
internal static class NodeParser
{
    private const int IndentStep = 2;

    public static List<Node> Parse(string text, string file, ProblemLog problems, IReadOnlySet<string>? rawBlocks = null)
    {
        var roots = new List<Node>();
        var stack = new List<(int Indent, Node Node)>();
        int rawIndent = -1;
        Node? raw = null;
        var lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            int lineNumber = n + 1;
            string line = lines[n].TrimEnd('\r', ' ', '\t');
            int indent = line.Length - line.TrimStart(' ').Length;
            string body = line[indent..];
            if (body.Length == 0)
                continue;

            if (raw is not null && indent > rawIndent)
            {
                // Raw lines skip the comment, tab, indentation and quote checks below, and become
                // direct children however deep they are indented.
                raw.Children.Add(new Node(lineNumber, body, [], body));
                continue;
            }
            // A non-blank line no deeper than the block's key ends the block, even if it is a
            // comment.
            raw = null;

            if (body.StartsWith('#'))
                continue;
            if (body.Contains('\t'))
            {
                problems.Add(file, lineNumber, "indent with spaces; a tab is not allowed");
                continue;
            }
            if (indent % IndentStep != 0)
            {
                problems.Add(file, lineNumber, $"indentation of {indent} spaces is not a multiple of {IndentStep}");
                continue;
            }
            var tokens = Tokens.Split(body, out var error);
            if (tokens is null)
            {
                problems.Add(file, lineNumber, error!);
                continue;
            }
            if (tokens.Count == 0)
                continue;

            // With 0, 2 and 4 open, a line at 2 closes 4 and 2, leaving 0 as its parent and 2 as
            // the expected indentation.
            while (stack.Count > 0 && stack[^1].Indent >= indent)
                stack.RemoveAt(stack.Count - 1);
            int expected = stack.Count == 0 ? 0 : stack[^1].Indent + IndentStep;
            if (indent != expected)
            {
                problems.Add(file, lineNumber, stack.Count == 0
                    ? "this line is indented but nothing above it holds it"
                    : $"indented {indent} spaces; a child line is indented {expected}");
                continue;
            }

            var node = new Node(lineNumber, tokens[0], [.. tokens.Skip(1)], body);
            if (stack.Count == 0)
                roots.Add(node);
            else
                stack[^1].Node.Children.Add(node);
            stack.Add((indent, node));
            // A raw key with values on its line is an ordinary node, and its children are parsed
            // as usual.
            if (rawBlocks is not null && rawBlocks.Contains(node.Key) && node.Values.Length == 0)
            {
                raw = node;
                rawIndent = indent;
            }
        }
        return roots;
    }
}
