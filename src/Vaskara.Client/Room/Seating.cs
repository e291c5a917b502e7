namespace Vaskara.Client.Room;

/// <summary>Entries by id, in the order of their arrival, except that a newcomer takes the seat vacated last.</summary>
internal sealed class Seating<T>
    where T : class
{
    private readonly List<T?> seats = [];
    private readonly Dictionary<string, int> seatById = [];
    private readonly Stack<int> vacated = new();

    public int Count => seatById.Count;

    public IEnumerable<T> InOrder => seats.OfType<T>();

    public T? Find(string id) => seatById.TryGetValue(id, out var seat) ? seats[seat] : null;

    public void Add(string id, T entry)
    {
        if (!vacated.TryPop(out var seat))
        {
            seat = seats.Count;
            seats.Add(null);
        }

        seatById.Add(id, seat);
        seats[seat] = entry;
    }

    /// <returns>The entry that had the id, if any did.</returns>
    public T? Remove(string id)
    {
        var entry = Find(id);
        if (seatById.Remove(id, out var seat))
        {
            seats[seat] = null;
            vacated.Push(seat);
        }

        return entry;
    }

    public void Clear()
    {
        seats.Clear();
        seatById.Clear();
        vacated.Clear();
    }
}
