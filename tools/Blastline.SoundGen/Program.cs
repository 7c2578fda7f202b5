/*
 * Renders each catalogue entry to a WAV file under the content folder, overwriting earlier output;
 * bad usage or no folder exits with 2 before anything is written.
 */
using Blastline.SoundGen;

if (args.Length > 1 || args is ["--help" or "-h"])
{
    Console.Error.WriteLine("usage: Blastline.SoundGen [CONTENT_DIR]   (default: the repository's content/ folder)");
    return args.Length > 1 ? 2 : 0;
}

// A folder passed as the argument need not exist, since the loop creates missing directories.
string? content = args.Length == 1 ? Path.GetFullPath(args[0]) : ContentFolder.FindFrom(Directory.GetCurrentDirectory());
if (content is null)
{
    Console.Error.WriteLine("no Blastline.slnx above the current directory; pass the content folder");
    return 2;
}

long totalBytes = 0;
foreach (var output in Catalogue.All())
{
    var samples = output.RenderSamples();
    var bytes = WavFile.Encode(samples, output.SampleRate);
    string path = Path.Combine(content, output.RelativePath);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, bytes);
    totalBytes += bytes.Length;
    // Samples over rate gives seconds, so 22050 at 44100 prints 0.500; integer division rounds KiB
    // down.
    Console.WriteLine($"{output.RelativePath,-40} {samples.Length / (double)output.SampleRate,6:0.000} s {bytes.Length / 1024,6} KiB");
}
Console.WriteLine($"{totalBytes / 1024} KiB written under {content}");
return 0;
