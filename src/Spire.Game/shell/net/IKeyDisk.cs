namespace Spire.Game.Shell.Net;

/// <summary>
/// The file system under the key file. Each step that a power cut may undo is a step of its own, so that a test can cut the
/// power between any two of them and see what the disk still holds.
/// </summary>
public interface IKeyDisk
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Makes the file anew, readable by its owner alone; until <see cref="Flush"/>, a power cut may leave it empty.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Puts the file's bytes on the disk.</summary>
    void Flush(string path);

    /// <summary>Renames a file over any other of that name; until <see cref="FlushFolder"/>, a power cut may undo it.</summary>
    void Replace(string from, string to);

    /// <summary>Renames a file to a name that no file has, else false.</summary>
    bool MoveToNew(string from, string to);

    /// <summary>Puts the folder's names on the disk, where the platform allows.</summary>
    void FlushFolder(string folder);
}
