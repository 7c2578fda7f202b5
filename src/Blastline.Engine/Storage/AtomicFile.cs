using System.Text;

namespace Blastline.Engine.Storage;

/// <summary>Replaces a file so that its path always names either the complete old text or the complete new.</summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Writes <paramref name="text"/> to a temporary file next to <paramref name="path"/>, forces it to the disk
    /// and renames it over the path. On failure the old file is untouched and the temporary file is removed.
    /// </summary>
    public static void Replace(string path, string text)
    {
        // One fixed name, so a crash between the write and the rename leaves one stray file, not one per crash.
        string temporary = path + ".writing";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8.GetBytes(text));
                // Without this the rename can reach the disk before the data and a power cut leaves an empty store.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The write has failed already; the stray file is overwritten by the next attempt.
        }
    }
}
