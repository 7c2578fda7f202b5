using System.Globalization;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>
/// What a level's card in the level select tells a player beside its picture: a Play button while the
/// level can be played, "Locked" or "Coming soon" while it cannot, and its best time and counts once it
/// has been completed.
/// </summary>
public sealed class LevelCard : Component
{
    private const string Locked = "Locked";
    private const string ComingSoon = "Coming soon";

    /// <summary>The level's number, which is its build index.</summary>
    public int Level;

    /// <summary>The card's own level button, which Play clicks.</summary>
    [Required] public UiButton? Button;
    [Required] public GameObject? PlayButton;
    [Required] public UiText? Status;
    [Required] public UiText? Results;

    private int _shown = -1;

    protected override void OnStart()
    {
        if (!SceneList.IsLevelAt(Runtime.Scenes, Level))
            return;
        var record = LevelRecord.Parse(Runtime.Services.Records.Get(Runtime.Scenes.BuildList[Level]));
        if (record is { } r)
            Results!.Text = string.Create(CultureInfo.InvariantCulture,
                $"Best {ClockText.Format(r.Seconds)}   Coins {r.Coins}/{r.CoinsTotal}   Secrets {r.Secrets}/{r.SecretsTotal}");
    }

    // After the frame steps, where the level select has unlocked what it unlocks this frame.
    protected override void OnLateFrame()
    {
        int state = !SceneList.IsLevelAt(Runtime.Scenes, Level) ? 0 : Button!.Interactable ? 1 : 2;
        if (state == _shown)
            return;
        _shown = state;
        PlayButton!.SetActive(state == 1);
        Status!.Text = state switch { 0 => ComingSoon, 2 => Locked, _ => "" };
    }

    /// <summary>Does what a click on the card's picture does.</summary>
    public void Play()
    {
        if (Button!.Interactable && Button.IsLive)
            Button.OnClick.Invoke();
    }
}
