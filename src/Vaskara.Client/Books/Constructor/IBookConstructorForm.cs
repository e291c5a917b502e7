using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Books.Constructor;

/// <summary>
/// The widgets of the book constructor, whether built at run time or authored. A form shows the draft that it was
/// given, and turns clicks into edits of it.
/// </summary>
internal interface IBookConstructorForm
{
    event Action? SaveClicked;

    Node Panel { get; }

    Text Title { get; }

    Text Message { get; }

    /// <summary>Shows a draft that has just been opened.</summary>
    void ShowOpenedBook();

    /// <summary>Shows the draft anew after an edit.</summary>
    void RebuildBookConstructor();

    /// <summary>Takes the player to where the book that has just been saved can be seen.</summary>
    void ShowSavedBook();
}
