using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Drawing;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>
/// The full-screen card of <see cref="LocalAds"/>: a backdrop, a caption and a close button that appears
/// once the card has been up for its delay in real time, so slow motion or a pause cannot stretch it.
/// </summary>
public sealed class AdCard : Component
{
    /// <summary>The control that presses the close button from a key or pad.</summary>
    public const string CloseControl = "back";

    private static readonly Vector2 CloseButtonSize = new(120f, 48f);
    private const float Margin = 24f;

    private float _shownSeconds;
    private float _closeDelay;
    private UiButton? _close;

    internal static AdCard Open(Runtime runtime, string placement, string text, float closeDelaySeconds)
    {
        var overlay = runtime.Overlay;
        var screen = runtime.ScreenSize;
        var root = overlay.CreateObject("ad: " + placement);
        root.Transform.Position = new Vector3(screen / 2f, 0f);
        root.AddComponent(new UiImage { Size = screen, Tint = new Rgba(16, 18, 28) });
        overlay.CreateObject("ad caption", root).AddComponent(new UiText
        {
            Text = text,
            Size = new Vector2(screen.X - 4f * Margin, 48f),
            FontSize = 32f,
            Align = TextAlign.Center,
            Order = 1,
        });

        var closeObject = overlay.CreateObject("ad close", root);
        closeObject.Transform.Position = new Vector3(screen.X - Margin - CloseButtonSize.X / 2f, Margin + CloseButtonSize.Y / 2f, 0f);
        closeObject.SetActive(false);
        var close = new UiButton { Size = CloseButtonSize, Label = "Close", Control = CloseControl, Order = 2 };
        closeObject.AddComponent(close);

        var card = new AdCard { _closeDelay = closeDelaySeconds, _close = close };
        root.AddComponent(card);
        // On release rather than click, so that the key or pad button of the close control can dismiss the card too.
        close.OnRelease.Add(new BoundCall(card, nameof(Close), card.Close));
        return card;
    }

    protected override void OnFrame()
    {
        _shownSeconds += Runtime.Time.UnscaledDeltaTime;
        if (_shownSeconds >= _closeDelay)
            _close!.GameObject.SetActive(true);
    }

    public void Close() => Destroy(GameObject);
}
