using System.Numerics;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Routines;

namespace Blastline.Game.Flow;

/// <summary>
/// A strip of pages, one screen wide each, that follows a horizontal drag and then snaps to the next or
/// previous page, or back to the current one when the drag was short. Keys and pads turn pages through
/// <see cref="NextPage"/> and <see cref="PreviousPage"/>.
/// </summary>
public sealed class Swipe_Pages : Component, IDragHandler
{
    /// <summary>Where the strip rests for the current page, canvas pixels.</summary>
    public Vector3 Panel_Location;

    /// <summary>The least drag, as a fraction of the screen width, that turns the page.</summary>
    public float Persent_Threshold = 0.2f;

    /// <summary>Length of the snap animation, seconds of game time.</summary>
    public float easing = 0.5f;

    public int Total_Pages;

    /// <summary>The page shown, counted from 1.</summary>
    public int Current_Page = 1;

    private float ScreenWidth => Runtime.ScreenSize.X;

    protected override void OnStart() => Panel_Location = Transform.Position;

    public void OnDrag(PointerDrag drag) =>
        Transform.Position = Panel_Location - new Vector3(drag.PressPosition.X - drag.Position.X, 0f, 0f);

    public void OnEndDrag(PointerDrag drag)
    {
        float fraction = (drag.PressPosition.X - drag.Position.X) / ScreenWidth;
        if (MathF.Abs(fraction) < Persent_Threshold)
            Transform.Position = Panel_Location;
        else
            Turn(MathF.Sign(fraction));
    }

    /// <summary>Turns one page on, as a long drag to the left does.</summary>
    public void NextPage() => Turn(1);

    /// <summary>Turns one page back, as a long drag to the right does.</summary>
    public void PreviousPage() => Turn(-1);

    // +1 is the finger moving left (towards the next page); past either end the strip animates back to where it rests.
    private void Turn(int direction)
    {
        var target = Panel_Location;
        if (direction > 0 && Current_Page < Total_Pages)
        {
            target -= new Vector3(ScreenWidth, 0f, 0f);
            Current_Page++;
        }
        else if (direction < 0 && Current_Page >= 2)
        {
            target += new Vector3(ScreenWidth, 0f, 0f);
            Current_Page--;
        }
        StartRoutine(Snap(Transform.Position, target, easing));
        Panel_Location = target;
    }

    private IEnumerator<Wait> Snap(Vector3 from, Vector3 to, float seconds)
    {
        // A zero length would divide 0 by 0 while the game is paused and put the strip nowhere.
        if (seconds <= 0f)
        {
            Transform.Position = to;
            yield break;
        }
        float t = 0f;
        do
        {
            t += Runtime.Time.DeltaTime / seconds;
            float s = Math.Clamp(t, 0f, 1f);
            Transform.Position = from + (to - from) * (s * s * (3f - 2f * s));
            yield return Wait.NextFrame;
        }
        while (t <= 1f);
    }
}
