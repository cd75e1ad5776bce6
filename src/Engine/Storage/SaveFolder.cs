namespace Dunecomber.Engine;

/// <summary>
/// The folder of saved files, held by one game at a time. One thread writes every file in the order asked, whole under
/// another name and then renamed, so a file is never seen half written. A write that fails is tried again.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    public const string BackupSuffix = ".bak";

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly FileStream _claim;
    private readonly LogSink _log;
    private readonly Disk _disk;
    private readonly Thread _writer;

    /// <summary>
    /// The files whose last write failed, which the writer's thread alone reads: a retry is logged once, and so is a
    /// file that the others of a write wait for.
    /// </summary>
    private readonly HashSet<string> _failing = [];

    // Guarded by _gate.
    private readonly object _gate = new();
    private readonly List<Job> _queue = [];
    private readonly List<Job> _failed = [];
    private Job? _current;
    private bool _isClosed;

    /// <exception cref="StartupException">The folder cannot be written, or another game holds it.</exception>
    public SaveFolder(string path, LogSink log, Disk? disk = null)
    {
        (Path, _log, _disk) = (path, log, disk ?? new Disk());
        _claim = Claim();
        _writer = new Thread(WriteInTurn) { Name = "Save writer", IsBackground = true };
        _writer.Start();
    }

    public string Path { get; }

    /// <summary>Replaces a file, and any write of it that is still waiting.</summary>
    /// <param name="content">Runs on the writer's thread, so it may read only what nobody changes.</param>
    /// <param name="keepBackup">The file as it was stays beside it, with <see cref="BackupSuffix"/>.</param>
    public void Write(string name, Func<byte[]> content, bool keepBackup = false) =>
        Write([new SavedFile(name, content, keepBackup)]);

    /// <summary>
    /// Replaces files one after the other, and any write of them that is still waiting: a file reaches the disk only
    /// after those before it, so a crash may leave the last ones older than the first, never newer. What a replaced
    /// write held for other files is written too, in its place among these: after the files that were ahead of it
    /// there, and ahead of those that were after it.
    /// </summary>
    public void Write(IReadOnlyList<SavedFile> files) =>
        Enqueue(new Job(files[^1].Name, [.. files.Select(file => new Part(file, new Lazy<byte[]>(file.Content)))]));

    /// <summary>
    /// Adds whole lines to a journal, once. A journal that would pass <paramref name="limit"/> bytes becomes its backup
    /// first.
    /// </summary>
    public void Append(string name, byte[] lines, long limit)
    {
        string path = PathOf(name);
        Enqueue(new Job(name, [], () =>
        {
            SetAsideLinkOrFolder(path);
            // A journal that tells no length, as a pipe or a device does, holds nothing to keep.
            if (File.Exists(path) && LengthOf(path) == 0)
                ClearWay(path);
            // A game ended in the middle of a line leaves it unfinished, and the next would be glued onto it.
            byte[] addition = EndsInLine(path) ? lines : [(byte)'\n', .. lines];
            if (File.Exists(path) && LengthOf(path) + addition.Length > limit)
            {
                SetAsideFolder(path + BackupSuffix);
                _disk.Rename(path, path + BackupSuffix);
                addition = lines;
            }
            AppendOrTakeBack(path, addition);
        }));
    }

    /// <summary>The file as last written, whether or not that has reached the disk; null when there is none.</summary>
    /// <exception cref="InvalidDataException">What stands there is no file that the game could have written.
    /// </exception>
    public byte[]? Read(string name)
    {
        Job? latest;
        lock (_gate)
            latest = _failed.Prepend(_current).Concat(_queue).LastOrDefault(job => job?.PartOf(name) is not null);
        return latest?.PartOf(name)?.Bytes.Value ?? WholeFile.Read(PathOf(name));
    }

    /// <summary>
    /// The file as last written, made into a value by <paramref name="parse"/>; null when there is none. A file that is
    /// damaged, which <paramref name="parse"/> tells by giving null, is set aside with a line in the log and is none.
    /// </summary>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public T? Read<T>(string name, Func<byte[], T?> parse) where T : class
    {
        string damage;
        try
        {
            if (Read(name) is not { } bytes)
                return ReadUnrenamed(name, parse);
            if (parse(bytes) is { } value)
                return value;
            damage = "is damaged";
        }
        catch (InvalidDataException error)
        {
            damage = $"is no save file, as {error.Message},";
        }
        _log(LogSeverity.Warning, $"{name} {damage} and was set aside as {SetAside(name)}.");
        return null;
    }

    /// <summary>
    /// A write that keeps a backup renames the file to it first, so a game ended before the second rename leaves no
    /// file but the whole new one under its other name: that write is finished now. One cut off while it was being
    /// written does not parse, and is passed over.
    /// </summary>
    private T? ReadUnrenamed<T>(string name, Func<byte[], T?> parse) where T : class
    {
        string path = PathOf(name + ".tmp");
        T? value;
        try
        {
            value = WholeFile.Read(path) is { } bytes ? parse(bytes) : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (value is not null)
            _disk.Rename(path, PathOf(name));
        return value;
    }

    /// <summary>Waits until everything asked for, earlier failures included, has been tried once more.</summary>
    public void Drain()
    {
        lock (_gate)
        {
            RequeueFailed();
            while (_queue.Count > 0 || _current is not null)
                Monitor.Wait(_gate);
        }
    }

    /// <summary>Lets go of the folder. What has not been drained is dropped, as in a crash.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            Monitor.PulseAll(_gate);
        }
        _writer.Join();
        _claim.Dispose();
    }

    private FileStream Claim()
    {
        string path = PathOf(".lock");
        try
        {
            Directory.CreateDirectory(Path);
            // A lock file left by an earlier game opens even in a folder that takes no new file.
            File.Create(path + System.IO.Path.GetRandomFileName(), 1, FileOptions.DeleteOnClose).Dispose();
            SetAsideLinkOrFolder(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException(
                $"Another game is using the save folder {Path}: close it, or name another with --save-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The save folder {Path} cannot be written: name another with --save-dir.");
        }
    }

    /// <summary>EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.</summary>
    private static bool IsHeldElsewhere(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Renames what stands at a path out of the way, beside it, and returns its new name.</summary>
    public static string SetAside(string path, Disk disk)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}")
            .First(free => !System.IO.Path.Exists(free));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            disk.Rename(path, aside);
        return System.IO.Path.GetFileName(aside);
    }

    /// <summary>
    /// Sets aside a link that stands at a path, through which an addition would reach a file outside the folder.
    /// </summary>
    /// <returns>The line that tells of it, or null when no link stood there.</returns>
    public static string? SetAsideLink(string path, Disk disk) => new FileInfo(path).LinkTarget is null ? null
        : $"A link stood in the place of {System.IO.Path.GetFileName(path)}, and was set aside as "
            + $"{SetAside(path, disk)}.";

    private string SetAside(string name) => SetAside(PathOf(name), _disk);

    /// <summary>A file cannot take the place of a folder, which would fail every write of it.</summary>
    private void SetAsideFolder(string path)
    {
        if (Directory.Exists(path))
        {
            string name = System.IO.Path.GetFileName(path);
            _log(LogSeverity.Warning, $"A folder stood in the place of {name}, and was set aside as {SetAside(name)}.");
        }
    }

    /// <summary>A link would lead what is written to a file outside the folder.</summary>
    private void SetAsideLinkOrFolder(string path)
    {
        if (SetAsideLink(path, _disk) is { } line)
            _log(LogSeverity.Warning, line);
        SetAsideFolder(path);
    }

    /// <summary>False when the file's last line is unfinished. What stands there is no link and no folder.</summary>
    private static bool EndsInLine(string path)
    {
        if (!File.Exists(path))
            return true;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        if (file.Length == 0)
            return true;
        file.Position = file.Length - 1;
        return file.ReadByte() == '\n';
    }

    /// <summary>Opened to be written, a pipe would wait for a reader, and a link would lead elsewhere.</summary>
    private void ClearWay(string path)
    {
        SetAsideFolder(path);
        File.Delete(path);
    }

    /// <summary>
    /// On a full disk, the stump of a large file would hold the room in which a small one still fits.
    /// </summary>
    private void WriteOrRemove(string path, byte[] content)
    {
        try
        {
            _disk.Write(path, content);
        }
        catch (IOException)
        {
            File.Delete(path);
            throw;
        }
    }

    /// <summary>Half an entry would also spoil the one that follows it.</summary>
    private void AppendOrTakeBack(string path, byte[] content)
    {
        long length = LengthOf(path);
        try
        {
            _disk.Append(path, content);
        }
        catch (IOException) when (LengthOf(path) > length)
        {
            using var file = File.OpenWrite(path);
            file.SetLength(length);
            throw;
        }
    }

    private static long LengthOf(string path)
    {
        try
        {
            return WholeFile.Target(path) is { Exists: true } file ? file.Length : 0;
        }
        catch (InvalidDataException)
        {
            return 0;
        }
    }

    private void Replace(Part part)
    {
        string path = PathOf(part.File.Name);
        ClearWay(path + ".tmp");
        WriteOrRemove(path + ".tmp", part.Bytes.Value);
        SetAsideFolder(path);
        if (part.File.KeepBackup && File.Exists(path))
        {
            SetAsideFolder(path + BackupSuffix);
            _disk.Rename(path, path + BackupSuffix);
        }
        _disk.Rename(path + ".tmp", path);
    }

    private void Enqueue(Job job)
    {
        lock (_gate)
        {
            if (_failed.Count + _queue.Count > 0)
            {
                foreach (var older in _failed.Concat(_queue).Where(job.Overlaps).Reverse().ToList())
                {
                    job = older.Before(job);
                    _ = _queue.Remove(older) || _failed.Remove(older);
                }
            }
            _queue.Add(job);
            RequeueFailed();
        }
    }

    private void RequeueFailed()
    {
        _queue.InsertRange(0, _failed);
        _failed.Clear();
        Monitor.PulseAll(_gate);
    }

    private void WriteInTurn()
    {
        while (TakeNext() is { } job)
        {
            bool failed = false;
            string name = job.Name;
            try
            {
                if (job.Addition is { } addition)
                    addition();
                foreach (var part in job.Parts)
                {
                    name = part.File.Name;
                    Replace(part);
                }
            }
            catch (Exception error)
            {
                failed = true;
                if (_failing.Add(name))
                    _log(LogSeverity.Warning, $"Could not write {name}: {error.Message}");
            }
            foreach (string written in job.Parts.Select(part => part.File.Name).Append(job.Name))
            {
                if (!failed && _failing.Remove(written))
                    _log(LogSeverity.Info, $"Wrote {written} again.");
            }
            lock (_gate)
            {
                int newer = failed ? _queue.FindIndex(job.Overlaps) : -1;
                if (newer >= 0)
                    _queue[newer] = job.Before(_queue[newer]);
                else if (failed && job.Addition is null)
                    _failed.Add(job);
                _current = null;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private Job? TakeNext()
    {
        lock (_gate)
        {
            while (_queue.Count == 0 && !_isClosed)
            {
                if (!Monitor.Wait(_gate, _failed.Count > 0 ? RetryPause : Timeout.InfiniteTimeSpan))
                    RequeueFailed();
            }
            if (_isClosed)
                return null;
            _current = _queue[0];
            _queue.RemoveAt(0);
            return _current;
        }
    }

    /// <param name="Parts">The whole files, in order; none for an addition to a journal.</param>
    private sealed record Job(string Name, List<Part> Parts, Action? Addition = null)
    {
        public Part? PartOf(string name) => Parts.FindLast(part => part.File.Name == name);

        public bool Overlaps(Job other) => Parts.Exists(part => other.PartOf(part.File.Name) is not null);

        /// <summary>
        /// This older write's files that <paramref name="newer"/> leaves out, each after the files of
        /// <paramref name="newer"/> that stand for those that were ahead of it here: a file that relied on an older
        /// copy of another waits for the newer one.
        /// </summary>
        public Job Before(Job newer)
        {
            List<Part> parts = [];
            int taken = 0;
            foreach (var part in Parts)
            {
                int replacing = newer.Parts.FindIndex(taken, each => each.File.Name == part.File.Name);
                if (replacing >= 0)
                {
                    parts.AddRange(newer.Parts[taken..(replacing + 1)]);
                    taken = replacing + 1;
                }
                else if (newer.PartOf(part.File.Name) is null)
                {
                    parts.Add(part);
                }
            }
            return newer with { Parts = [.. parts, .. newer.Parts[taken..]] };
        }
    }

    private sealed record Part(SavedFile File, Lazy<byte[]> Bytes);
}
