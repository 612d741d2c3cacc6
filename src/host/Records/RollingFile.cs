namespace Quillora.Host;

/// <summary>
/// A file that is only appended to, from any thread, and can be read meanwhile. When it is full it becomes "name.1" and a
/// new one starts. A failing disk costs lines, never an exception.
/// </summary>
sealed class RollingFile(string path, long maxBytes, Action<string> complain) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;
    bool isFailing;
    bool isClosed;

    public void Append(ReadOnlySpan<byte> line)
    {
        lock (gate)
        {
            if (isClosed) return;
            try
            {
                stream ??= Open();
                if (stream.Position > 0 && stream.Position + line.Length > maxBytes)
                {
                    Close();
                    File.Move(path, path + ".1", overwrite: true);
                    stream = Open();
                }
                stream.Write(line);
                isFailing = false;
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                Close();
                if (!isFailing) complain($"[RollingFile] {Path.GetFileName(path)} could not be written: {failure.Message}");
                isFailing = true;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Close();
        }
    }

    // Unbuffered, so that a reader, or whoever looks after a crash, sees every line.
    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
