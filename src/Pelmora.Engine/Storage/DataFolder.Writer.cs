namespace Pelmora.Engine;

public sealed partial class DataFolder
{
    readonly KeptWriter writer;

    /// <summary>
    /// Hands a kept file to be written as <see cref="WriteKept"/> does, off this thread, and goes on. Only the newest
    /// content of a file not yet written is written. A file that <paramref name="leads"/> is written before any other
    /// waiting file, and while its last write failed no other file is written, so that none runs ahead of it.
    /// </summary>
    public void WriteKeptLater(string name, ReadOnlySpan<byte> content, bool isGood = true, bool leads = false) =>
        writer.Hand(name, content, isGood, leads);

    /// <summary>
    /// Whether a write of the file handed to <see cref="WriteKeptLater"/> ended since this was last asked, and so
    /// its failure or none, and whether a newer one is still to come.
    /// </summary>
    public bool TakeOutcome(string name, out Exception? failure, out bool more) => writer.TakeOutcome(name, out failure, out more);

    /// <summary>Waits for every write handed over that may go ahead.</summary>
    public void WaitForWrites() => writer.WaitFor(null);

    /// <summary>
    /// Waits for every write handed over that may go ahead, and drops those held behind a file that could not be
    /// written: the game that handed them is over, and its next start reads what was written.
    /// </summary>
    public void FinishWrites() => writer.Finish();

    /// <summary>Writes kept files one at a time on the thread pool, each from a buffer of its own that is kept from write to write.</summary>
    sealed class KeptWriter(DataFolder folder) : IThreadPoolWorkItem
    {
        // Guards everything below; the worker holds it only between writes, never while it writes.
        readonly object gate = new();
        readonly Dictionary<string, Kept> files = [];

        // Files with content to write, in the order in which it first came.
        readonly List<Kept> waiting = [];
        Kept? writing, failedLeader;
        bool working;

        public void Hand(string name, ReadOnlySpan<byte> content, bool isGood, bool leads)
        {
            lock (gate)
            {
                if (!files.TryGetValue(name, out var file))
                    files.Add(name, file = new(name));
                file.Take(content, isGood, leads, spareIsFree: writing != file);
                if (!waiting.Contains(file))
                    waiting.Add(file);
                if (!working && Next() is not null)
                {
                    working = true;
                    ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
                }
            }
        }

        public bool TakeOutcome(string name, out Exception? failure, out bool more)
        {
            lock (gate)
            {
                var file = files.GetValueOrDefault(name);
                (failure, more) = (file?.Failure, file is not null && file.Handed > file.Ended);
                if (file is null || file.Told == file.Ended)
                    return false;
                file.Told = file.Ended;
                return true;
            }
        }

        /// <summary>Waits until no write that may go ahead is due for <paramref name="name"/>, or for any file when none.</summary>
        public void WaitFor(string? name)
        {
            lock (gate)
            {
                while (working && IsDue(name))
                    Monitor.Wait(gate);
            }
        }

        public void Finish()
        {
            lock (gate)
            {
                while (working)
                    Monitor.Wait(gate);
                waiting.Clear();
                failedLeader = null;
                foreach (var file in files.Values)
                    file.Told = file.Handed = file.Ended;
            }
        }

        public void Execute()
        {
            while (true)
            {
                Kept file;
                int handed;
                lock (gate)
                {
                    if (Next() is not { } next)
                    {
                        working = false;
                        Monitor.PulseAll(gate);
                        return;
                    }
                    (file, writing, handed) = (next, next, next.Handed);
                    waiting.Remove(file);
                    file.Swap();
                }

                var failure = Write(file);
                lock (gate)
                {
                    (file.Failure, file.Ended, writing) = (failure, handed, null);
                    if (file.Leads)
                        failedLeader = failure is null ? null : file;
                    Monitor.PulseAll(gate);
                }
            }
        }

        Exception? Write(Kept file)
        {
            try
            {
                return folder.WriteKeptNow(file.Name, file.Written, file.WrittenIsGood);
            }
            catch (Exception unforeseen)
            {
                // Nothing above the pool would see it, and the files stay whole.
                Log.Exception(unforeseen);
                return unforeseen;
            }
        }

        // While a leading file fails, only it is tried again; otherwise leading files go first.
        Kept? Next()
        {
            if (failedLeader is not null)
                return waiting.Contains(failedLeader) ? failedLeader : null;
            foreach (var file in waiting)
                if (file.Leads)
                    return file;
            return waiting.Count > 0 ? waiting[0] : null;
        }

        // A file's last good copy, draft and the like begin with its name.
        bool IsDue(string? name)
        {
            if (writing is not null && (name is null || name.StartsWith(writing.Name, StringComparison.Ordinal)))
                return true;
            foreach (var file in waiting)
                if ((failedLeader is null || failedLeader == file) && (name is null || name.StartsWith(file.Name, StringComparison.Ordinal)))
                    return true;
            return false;
        }
    }

    /// <summary>
    /// One kept file: the content handed over last, and the one being written, in two buffers that swap, so that the
    /// game copies into one while the worker writes the other.
    /// </summary>
    sealed class Kept(string name)
    {
        byte[] handed = [], spare = [];
        int handedLength, writtenLength;
        bool handedIsGood;

        public string Name { get; } = name;
        public bool Leads { get; private set; }
        public ReadOnlySpan<byte> Written => spare.AsSpan(0, writtenLength);
        public bool WrittenIsGood { get; private set; }

        /// <summary>Counts of contents handed over, and of those written or passed over for a newer one.</summary>
        public int Handed { get; set; }
        public int Ended { get; set; }
        public int Told { get; set; }
        public Exception? Failure { get; set; }

        public void Take(ReadOnlySpan<byte> content, bool isGood, bool leads, bool spareIsFree)
        {
            if (handed.Length < content.Length)
            {
                // With room to grow, and the spare too while it is free, so that a file of steady size costs nothing more.
                var room = content.Length + content.Length / 4;
                handed = new byte[room];
                if (spareIsFree && spare.Length < content.Length)
                    spare = new byte[room];
            }
            content.CopyTo(handed);
            (handedLength, handedIsGood, Leads) = (content.Length, isGood, leads);
            Handed++;
        }

        public void Swap() =>
            (handed, spare, writtenLength, WrittenIsGood) = (spare, handed, handedLength, handedIsGood);
    }
}
