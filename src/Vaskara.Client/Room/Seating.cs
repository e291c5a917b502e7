namespace Vaskara.Client.Room;

/// <summary>
/// Entries by id, in the order of their arrival, except that a newcomer takes the seat vacated last. Finding, adding
/// and removing an entry, and finding the entry at a place in the order, take a time that grows with the logarithm
/// of the count.
/// </summary>
internal sealed class Seating<T>
    where T : class
{
    private readonly List<T?> seats = [];
    private readonly Dictionary<string, int> seatById = [];
    private readonly Stack<int> vacated = new();

    // A Fenwick tree over the seats: entry s (from 1) counts the taken seats from s - (s & -s) + 1 to s.
    private readonly List<int> taken = [0];

    public int Count => seatById.Count;

    public T? Find(string id) => seatById.TryGetValue(id, out var seat) ? seats[seat] : null;

    /// <summary>The entry at a place in the order, counted from 0 over the taken seats.</summary>
    public T At(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        var seat = 0;
        var before = index;
        for (var step = HighestPowerOfTwoWithin(seats.Count); step > 0; step /= 2)
        {
            if (seat + step <= seats.Count && taken[seat + step] <= before)
            {
                seat += step;
                before -= taken[seat];
            }
        }

        return seats[seat]!;
    }

    public void Add(string id, T entry)
    {
        if (!vacated.TryPop(out var seat))
        {
            seat = seats.Count;
            seats.Add(null);
            var position = seats.Count;
            taken.Add(SumTo(position - 1) - SumTo(position - (position & -position)));
        }

        seatById.Add(id, seat);
        seats[seat] = entry;
        Mark(seat, 1);
    }

    /// <returns>The entry that had the id, if any did.</returns>
    public T? Remove(string id)
    {
        var entry = Find(id);
        if (seatById.Remove(id, out var seat))
        {
            seats[seat] = null;
            vacated.Push(seat);
            Mark(seat, -1);
        }

        return entry;
    }

    public void Clear()
    {
        seats.Clear();
        seatById.Clear();
        vacated.Clear();
        taken.RemoveRange(1, taken.Count - 1);
    }

    private static int HighestPowerOfTwoWithin(int value) => value == 0 ? 0 : 1 << (31 - int.LeadingZeroCount(value));

    private void Mark(int seat, int change)
    {
        for (var position = seat + 1; position < taken.Count; position += position & -position)
        {
            taken[position] += change;
        }
    }

    /// <summary>How many of the first <paramref name="positions"/> seats are taken.</summary>
    private int SumTo(int positions)
    {
        var sum = 0;
        for (; positions > 0; positions -= positions & -positions)
        {
            sum += taken[positions];
        }

        return sum;
    }
}
