using Blastline.Engine;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;

namespace Blastline.Game.Flow;

/// <summary>
/// The game's ad service without a network: the "ad" is a full-screen card over the game, in the runtime's
/// overlay, whose close button appears after the options' card delay. How often one is ready is the game's
/// call: at most once every two completed levels (counted as the scenes that asked for one), and never
/// while the options switch ads off.
/// </summary>
public sealed class LocalAds(IReadOnlyList<string>? cards = null) : IAds
{
    private const string Plain = "Advertisement (a stand-in card: no ad network is connected)";

    private readonly IReadOnlyList<string> _cards = cards is { Count: > 0 } ? cards : [Plain];
    private int _nextCard;

    /// <summary>Completed levels between two ads.</summary>
    public const int LevelsPerAd = 2;

    private Runtime? _runtime;
    private Scene? _lastAsking;
    private int _levelsSinceAd;
    private AdCard? _card;

    /// <summary>Connects the service to the runtime whose overlay shows the card; until then no ad is ready.</summary>
    public void Attach(Runtime runtime) => _runtime = runtime;

    public bool IsShowing => _card is { Exists: true };

    public bool IsReady(string placement)
    {
        var asking = _runtime?.ActiveScene;
        // A screen that asks twice (two presses in one frame) is still one completed level.
        if (asking is not null && asking != _lastAsking)
        {
            _lastAsking = asking;
            _levelsSinceAd++;
        }
        return CanShow;
    }

    public void Show(string placement)
    {
        if (!CanShow)
            return;
        _levelsSinceAd = 0;
        // The cards take turns, so a player who sees several learns something new each time.
        string text = _cards[_nextCard++ % _cards.Count];
        _card = AdCard.Open(_runtime!, placement, text, _runtime!.Services.Options.AdCardDelay);
    }

    private bool CanShow => _runtime is { Services.Options.AdsEnabled: true } && !IsShowing && _levelsSinceAd >= LevelsPerAd;
}
