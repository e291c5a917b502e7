namespace Vaskara.Client.Scenes;

/// <summary>What the message line of a battle says first, by the way that led into it.</summary>
internal static class EntryMessages
{
    public const string ChooseBook = "Choose a book.";
    public const string BooksOpened = "Books opened.";
    public const string Reconnected = "Reconnected to battle.";
    public const string Replay = "Replay";
}
