using Blastline.Engine.Objects;

namespace Blastline.Game.Flow;

/// <summary>Shows and hides one panel from interface buttons: a confirmation, a notice and its close button.</summary>
public sealed class Panel_Toggle : Component
{
    [Required] public GameObject? Panel;

    public void Show() => Panel!.SetActive(true);

    public void Hide() => Panel!.SetActive(false);
}
