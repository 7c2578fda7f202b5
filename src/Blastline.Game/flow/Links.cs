using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>Opens the game's store page, whose address comes from the settings, in the system's browser.</summary>
public sealed class Links : Component
{
    public void Open_Store_Page()
    {
        string address = Runtime.Services.Options.StoreAddress;
        // Only a web page: a settings file must not be able to make the menu open a local file or a program.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            Runtime.Services.Shell.OpenAddress(uri.AbsoluteUri);
        else
            Runtime.Log.Write($"store page not opened: '{address}' is not an http or https address");
    }
}
