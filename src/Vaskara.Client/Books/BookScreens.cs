using Vaskara.Client.Books.Constructor;
using Vaskara.Client.Books.Model;
using Vaskara.Client.Books.Setup;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Client.Views;
using Vaskara.Core.Networking;

namespace Vaskara.Client.Books;

/// <summary>The book setup screen and the book constructor that its slots open.</summary>
public sealed class BookScreens
{
    private readonly BookSetupScreen setup;

    /// <param name="setupView">A complete view to bind, or null to build the screen.</param>
    /// <param name="constructorView">A complete view to bind, or null to build the screen.</param>
    public BookScreens(
        BookSetupView? setupView,
        BookConstructorView? constructorView,
        UiFactory ui,
        ScreenSwitch screens,
        INavigation navigation,
        ApiClient api,
        PlayerAccount account,
        BookShelf shelf,
        UnitCatalogue catalogue
    )
    {
        IBookSetupForm setupForm = setupView is null
            ? new RuntimeBookSetup(ui, navigation)
            : new AuthoredBookSetup(setupView, navigation);
        setup = new BookSetupScreen(setupForm, screens, api, account, shelf, catalogue);

        var draft = new BookDraft(shelf, catalogue);
        var dropdown = new UnitDropdown(ui, catalogue);
        screens.Switching += dropdown.CloseConstructorDropdown;
        IBookConstructorForm constructorForm = constructorView is null
            ? new RuntimeBookConstructor(ui, draft, dropdown, navigation)
            : new AuthoredBookConstructor(constructorView, ui.Resources, draft, catalogue, dropdown, navigation);
        var constructor = new BookConstructorScreen(constructorForm, draft, screens, api, account, shelf);

        setupForm.SlotClicked += constructor.OpenBookConstructor;
        constructor.BookSaved += setup.RebuildBookSlots;
    }

    public void ShowBookSetup() => setup.ShowBookSetup();

    /// <summary>Drops the books of a player who logs out, lest the next one see and edit them.</summary>
    public void ForgetBooks() => setup.ForgetBooks();
}
