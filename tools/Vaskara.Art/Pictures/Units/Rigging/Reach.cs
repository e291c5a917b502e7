namespace Vaskara.Art.Pictures.Units.Rigging;

/// <summary>Where a hand is, measured from the hips along the leaning torso.</summary>
/// <param name="Tilt">The angle from upright of what the hand holds.</param>
/// <param name="Elbow">The elbow's place, for an arm that is foreshortened or bent the unusual way.</param>
internal readonly record struct Reach(float X, float Y, float Tilt = 0, SKPoint? Elbow = null)
{
    public Reach By(float x, float y, float tilt = 0) =>
        new(X + x, Y + y, Tilt + tilt, Elbow + new SKPoint(x / 2, y / 2));
}
