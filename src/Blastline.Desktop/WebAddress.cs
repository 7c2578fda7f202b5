namespace Blastline.Desktop;

internal static class WebAddress
{
    /// <summary>Whether the text is an absolute http or https address, the only kind the game opens.</summary>
    public static bool IsWeb(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
