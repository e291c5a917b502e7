/*
 * Computes its numbers once, at construction, and never changes them. Mapping and blurring return
 * new fields, so a callback can read the neighbours of the pixel it is computing.
 */
namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>One number for each pixel of a rectangle. Reading beyond an edge gives the value at that edge.</summary>
internal sealed class Field
{
    private readonly int width;
    private readonly int height;
    private readonly float[] values;

    public Field(int width, int height, Func<int, int, float> valueAt)
    {
        this.width = width;
        this.height = height;
        values = new float[width * height];
        for (var index = 0; index < values.Length; index++)
        {
            values[index] = valueAt(index % width, index / width);
        }
    }

    public float this[int x, int y] => values[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public Field Map(Func<int, int, float> valueAt) => new(width, height, valueAt);

    public Field Blurred(float radius)
    {
        // Rounds up, so a radius of 0.3 blurs like 1, while 0 leaves the values unchanged.
        var reach = (int)MathF.Ceiling(radius);
        return Smeared(reach, 1, 0).Smeared(reach, 0, 1);
    }

    private Field Smeared(int reach, int stepX, int stepY) =>
        Map(
            (x, y) =>
            {
                var sum = 0f;
                for (var step = -reach; step <= reach; step++)
                {
                    // Weights fall off linearly and sum to (reach + 1) squared: a reach of 1 gives
                    // 1, 2, 1, divided by 4.
                    sum += this[x + step * stepX, y + step * stepY] * (reach + 1 - Math.Abs(step));
                }

                return sum / ((reach + 1) * (reach + 1));
            }
        );
}
