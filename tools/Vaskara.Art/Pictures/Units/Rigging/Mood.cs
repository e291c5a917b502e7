namespace Vaskara.Art.Pictures.Units.Rigging;

internal enum Mood
{
    Calm,
    Fierce,

    /// <summary>Eyes closed in prayer.</summary>
    Rapt,
    Pained,
    Lifeless,
}
