/*
 * Builds the folder by chained With calls, and tests add their own scenes and templates on top
 * before or after opening a store. The values are relied on elsewhere: template tests expect, for
 * example, the walker's Eye at 0 1.
 */
namespace Blastline.Tests.Content;

/// <summary>A small content folder the content tests share: layers, tile and animation sheets, sounds and templates.</summary>
internal static class SampleContent
{
    public static ContentFolder Create() => new ContentFolder()
        .With("physics.txt", """
            layer 3 Water
            layer 8 Ground
            layer 12 Platform
            """)
        .WithSheet("tiles/ground", 64, 32, """
            cell 16 16
            frame top_left 0
            frame top 1
            frame top_right 2
            frame left 3
            frame fill 4
            frame right 5
            """)
        .WithSheet("tiles/plat", 48, 16, """
            cell 16 16
            frame left 0
            frame mid 1
            frame right 2
            """)
        .WithSheet("hero/anim", 64, 16, """
            cell 16 16
            clip Run 10 loop 0 1 2
            clip "Big Jump" 8 once 3
            """)
        .WithWav("sounds/Hero_Jump.wav", 22050, 1, 16, 4410)
        .WithWav("sounds/AK_Sounds/01.wav", 22050, 1, 16, 100)
        .WithWav("music/theme.wav", 44100, 2, 16, 176400)
        .With("templates/fx/spark.tpl", """
            object Spark
              sprite tiles/ground#top
            """)
        .With("templates/actors/walker.tpl", """
            object Walker
              component Probe_Fields
                Target @Walker/Eye
                Anchor @Eye
                Hitbox @Eye
              object Eye
                position 0 1
                box 0.5 0.5
            """);
}
