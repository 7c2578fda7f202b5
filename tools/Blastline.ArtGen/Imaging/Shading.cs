namespace Blastline.ArtGen.Imaging;

/// <summary>
/// Turns a flat silhouette into a shaded form: pixels on the side facing the light take the ramp's
/// light tone, pixels on the far side its shadow tone, the rest its base tone. Drawing a part as one
/// flat shape and shading it afterwards keeps the light consistent across every sprite.
/// </summary>
public static class Shading
{
    /// <summary>Light from above and slightly in front of a right-facing figure.</summary>
    public static readonly (int Dx, int Dy) FromAbove = (0, -1);

    /// <summary>
    /// Re-tones every opaque pixel of <paramref name="part"/> from <paramref name="ramp"/>: index
    /// <paramref name="baseTone"/> inside, one lighter on the lit rim, one darker on the shadow rim
    /// (two darker where the shadow is <paramref name="shadowDepth"/> pixels deep).
    /// </summary>
    public static void Rim(Canvas part, Ramp ramp, int baseTone, (int Dx, int Dy) light, int shadowDepth = 1)
    {
        var mask = part.Copy();
        part.Map((x, y, c) =>
        {
            if (c.IsClear)
            {
                return c;
            }

            if (!mask.IsOpaqueAt(x + light.Dx, y + light.Dy))
            {
                return ramp[baseTone + 1];
            }

            if (!mask.IsOpaqueAt(x - light.Dx, y - light.Dy))
            {
                return ramp[baseTone - 1];
            }

            return shadowDepth > 1 && !mask.IsOpaqueAt(x - (light.Dx * shadowDepth), y - (light.Dy * shadowDepth))
                ? ramp[baseTone - 1]
                : ramp[baseTone];
        });
    }

    /// <summary>
    /// Shading for round forms: the tone follows the dot product of the offset from the centre
    /// with the light, so the lit cap, the body and the shadow side fall in bands.
    /// </summary>
    public static Rgba Sphere(double offsetX, double offsetY, double radius, Ramp ramp, (double Dx, double Dy) light)
    {
        var length = Math.Sqrt((light.Dx * light.Dx) + (light.Dy * light.Dy));
        var d = ((offsetX * light.Dx) + (offsetY * light.Dy)) / (length * Math.Max(radius, 0.001));
        var steps = ramp.Count - 1;
        var index = (int)Math.Round((d + 1) / 2 * steps);
        return ramp[Math.Clamp(index, 0, steps)];
    }
}
