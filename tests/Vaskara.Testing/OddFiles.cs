namespace Vaskara.Testing;

/// <summary>
/// What may stand under the name of a file that the game reads, none of which may hold it up or fill its memory.
/// </summary>
public static class OddFiles
{
    public const string Pipe = "a pipe";
    public const string Device = "a link to a device";
    public const string Sparse = "a sparse file of 3 GB";

    public static void Put(string what, string path)
    {
        switch (what)
        {
            case Pipe:
                Pipes.Make(path);
                break;
            case Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Sparse:
                using (var file = File.Create(path))
                {
                    file.SetLength(3L << 30);
                }

                break;
            default:
                throw new ArgumentException($"No such file: {what}", nameof(what));
        }
    }

    /// <returns>What the reading allocated, on a thread of its own; it fails if the reading waits for good.</returns>
    public static async Task<long> AllocatedBy(Action reading) =>
        await Task.Run(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                reading();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            })
            .WaitAsync(Waiting.Patience);
}
