namespace Vaskara.Client.Battle.Model;

/// <summary>What the message line says when a snapshot comes on screen.</summary>
public static class EntryMessages
{
    public const string ChooseBook = "Choose a book.";
    public const string BooksOpened = "Books opened.";
    public const string Replay = "Replay";
}
