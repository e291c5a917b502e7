/*
 * Lists four moods; Calm comes first, so a default value means Calm.
 */
namespace Vaskara.Art.Units.Rigging;

internal enum Mood
{
    Calm,
    Fierce,
    Pained,
    Lifeless,
}
