using Blastline.Engine.Animation;
using Blastline.Engine.Interface;

namespace Blastline.Game.Vitality;

/// <summary>A row of on-screen cells for a pool of points, left to right.</summary>
internal static class CellRow
{
    /// <summary>The first <paramref name="filled"/> cells show the full sprite, the rest the empty one; cells at or past <paramref name="owned"/> are hidden.</summary>
    public static void Draw(UiImage[] cells, int filled, int owned, Sprite? full, Sprite? empty)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            cell.Sprite = i < filled ? full : empty;
            cell.GameObject.SetActive(i < owned);
        }
    }
}
