using System.Globalization;

namespace Blastline.Engine.Content.Text;

/// <summary>Numbers as content files write them: invariant culture, whatever the machine's language.</summary>
internal static class Numbers
{
    public static int? Int(string s) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : null;

    public static float? Float(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : null;
}
