using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;
using Blastline.Engine.Interface;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>Draws the interface canvas over the world, element by element in their drawing order.</summary>
internal sealed class InterfaceRenderer(TextureCache textures, TextPainter text, InterfaceAtlas atlas)
{
    // Interface art keeps two canvas pixels to each pixel of its sheets, whatever scale the world is drawn at.
    private const float InterfacePixelsPerUnit = 32f;

    private static readonly Color Dimmed = new(150, 150, 150, 160);
    private static readonly Color PlainButton = new(40, 44, 60, 200);
    private static readonly Color PlainButtonPressed = new(90, 96, 120, 220);
    private static readonly Color SliderTrack = new(20, 20, 28, 200);
    private static readonly Color SliderHandle = new(240, 240, 240, 255);
    private static readonly Color FocusFrame = new(255, 255, 255, 255);
    private static readonly Color FocusEdge = new(16, 16, 24, 255);
    private const float FocusFrameWidth = 3f;
    private const float FocusReach = FocusFrameWidth + 3f;

    private readonly DrawList<Item> _items = new(Item.Compare);

    /// <param name="focused">The button or slider the menu keys act on, framed so the player sees where they are.</param>
    /// <param name="touch">Whether the on-screen game controls show.</param>
    public void Draw(SceneDrawing drawing, UiRect? focused, TouchControls touch)
    {
        var elements = drawing.Interface;
        for (int i = 0; i < elements.Count; i++)
        {
            if (elements[i].IsLive && (elements[i] is not UiButton button || touch.Visible(button)))
                _items.Add(new Item(elements[i].Order, i, elements[i]));
        }
        _items.Sort();
        for (int i = 0; i < _items.Count; i++)
        {
            var element = _items[i].Element;
            var (topLeft, size) = element.Box;
            var box = new Rectangle(topLeft.X, topLeft.Y, size.X, size.Y);
            // A label is copied from the interface atlas later, with the others, unless this goes over it.
            if (element is not UiText)
                text.BeforeDrawingOver(PaintedArea(element, box));
            switch (element)
            {
                case UiImage image: DrawImage(image, box); break;
                case UiRawImage raw: DrawRaw(raw, box); break;
                case UiText label: DrawText(label, box); break;
                case UiButton button: DrawButton(button, box); break;
                case UiSlider slider: DrawSlider(slider, box); break;
            }
            if (element == focused)
            {
                text.BeforeDrawingOver(Grow(box, FocusReach + 1f, FocusReach + 1f));
                DrawFocus(box);
            }
        }
        text.DrawWaiting();
        _items.Clear();
    }

    // What an element draws itself, its label aside; a pixel wider for the rounding of nine-slice pieces.
    private static Rectangle PaintedArea(UiRect element, Rectangle box) =>
        element is UiSlider ? Grow(box, HandleWidth(box) * 0.5f + 1f, 3f) : Grow(box, 1f, 1f);

    private static Rectangle Grow(Rectangle box, float x, float y) =>
        new(box.X - x, box.Y - y, box.Width + 2f * x, box.Height + 2f * y);

    // Just outside the box, white edged dark on both sides, so it shows on yellow buttons and pale skies alike.
    private static void DrawFocus(Rectangle box)
    {
        var outer = Grow(box, FocusReach, FocusReach);
        Raylib.DrawRectangleLinesEx(outer, FocusFrameWidth + 2f, FocusEdge);
        Raylib.DrawRectangleLinesEx(new Rectangle(outer.X + 1f, outer.Y + 1f, outer.Width - 2f, outer.Height - 2f), FocusFrameWidth, FocusFrame);
    }

    private void DrawImage(UiImage image, Rectangle box)
    {
        // An image without a sprite is a plain panel of its tint.
        if (image.Sprite is null)
            Raylib.DrawRectangleRec(box, image.Tint.ToColor());
        else
            DrawSprite(image.Sprite, box, image.Tint.ToColor(), image.NineSlice);
    }

    private void DrawRaw(UiRawImage raw, Rectangle box)
    {
        if (raw.Texture is null)
            return;
        var texture = textures.Get(raw.Texture);
        if (texture.Id == 0)
            return;
        var uv = raw.UvRect;
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Z * texture.Width, uv.W * texture.Height);
        Raylib.DrawTexturePro(texture, source, box, Vector2.Zero, 0f, Color.White);
    }

    private void DrawText(UiText label, Rectangle box)
    {
        if (label.Text.Length == 0)
            return;
        var size = text.Measure(label.Text, label.FontSize);
        float x = label.Align switch
        {
            TextAlign.Center => box.X + (box.Width - size.X) * 0.5f,
            TextAlign.Right => box.X + box.Width - size.X,
            _ => box.X,
        };
        float y = box.Y + (box.Height - size.Y) * 0.5f;
        text.Draw(label.Text, new Vector2(x, y), label.FontSize, label.Tint.ToColor(), label.Outline);
    }

    private void DrawButton(UiButton button, Rectangle box)
    {
        var tint = button.Interactable ? Color.White : Dimmed;
        var sprite = button.IsPressed && button.PressedSprite is not null ? button.PressedSprite : button.Sprite;
        // A sprite drawn for the disabled state already looks it; only the ordinary one is dimmed.
        if (!button.Interactable && button.DisabledSprite is not null)
            DrawSprite(button.DisabledSprite, box, Color.White, button.NineSlice);
        else if (sprite is null)
            Raylib.DrawRectangleRec(box, (button.IsPressed ? PlainButtonPressed : PlainButton).Times(tint));
        else
            DrawSprite(sprite, box, tint, button.NineSlice);

        if (button.Label.Length == 0)
            return;
        float fontSize = button.LabelSize > 0f ? button.LabelSize : Math.Clamp(box.Height * 0.45f, 12f, 48f);
        var size = text.Measure(button.Label, fontSize);
        var at = new Vector2(box.X + (box.Width - size.X) * 0.5f, box.Y + (box.Height - size.Y) * 0.5f);
        text.Draw(button.Label, at, fontSize, tint, outline: true);
    }

    private static void DrawSlider(UiSlider slider, Rectangle box)
    {
        var tint = slider.Interactable ? Color.White : Dimmed;
        Raylib.DrawRectangleRec(box, SliderTrack.Times(tint));
        float filled = box.Width * slider.Value;
        Raylib.DrawRectangleRec(box with { Width = filled }, slider.Fill.ToColor().Times(tint));
        float handle = HandleWidth(box);
        Raylib.DrawRectangleRec(new Rectangle(box.X + filled - handle * 0.5f, box.Y - 2f, handle, box.Height + 4f), SliderHandle.Times(tint));
    }

    private static float HandleWidth(Rectangle box) => MathF.Max(4f, box.Height * 0.4f);

    private void DrawSprite(Sprite sprite, Rectangle box, Color tint, int nineSlice)
    {
        var texture = textures.Get(sprite.Sheet);
        if (texture.Id == 0)
            return;
        var s = sprite.Source;
        // Frames keep the sheet's pixel scale on the canvas, as sprites in the world do, so borders stay chunky.
        float pixelScale = InterfacePixelsPerUnit / sprite.Sheet.PixelsPerUnit;
        if (atlas.TryDrawPicture(texture, textures.Generation, s, Math.Max(0, nineSlice), pixelScale, box, tint))
            return;
        if (nineSlice <= 0)
        {
            Raylib.DrawTexturePro(texture, new Rectangle(s.X, s.Y, s.Width, s.Height), box, Vector2.Zero, 0f, tint);
            return;
        }
        Span<SlicePatch> patches = stackalloc SlicePatch[NineSlice.MaxPatches];
        int count = NineSlice.Place(s, nineSlice, pixelScale, box, patches);
        for (int i = 0; i < count; i++)
            Raylib.DrawTexturePro(texture, patches[i].Source, patches[i].Destination, Vector2.Zero, 0f, tint);
    }

    private readonly record struct Item(int Order, int Sequence, UiRect Element)
    {
        public static int Compare(Item a, Item b)
        {
            int c = a.Order.CompareTo(b.Order);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
