/*
 * Gathers the canvas, the safe area and the six screens into one object through which other code
 * can reach them. One Configure overload stores everything; the other passes the current book
 * constructor along to the first. IsConfigured needs all eight parts, so a single absent screen
 * makes the whole front end count as not configured.
 */
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>The authored front end. It is used whole or not at all.</summary>
public sealed class FrontendView : AuthoredView
{
    public Canvas Canvas { get; private set; } = null!;

    public Node SafeAreaRoot { get; private set; } = null!;

    public LoginView LoginView { get; private set; } = null!;

    public RegisterView RegisterView { get; private set; } = null!;

    public OptionsView OptionsView { get; private set; } = null!;

    public MainMenuView MainMenuView { get; private set; } = null!;

    public BookSetupView BookSetupView { get; private set; } = null!;

    /// <summary>
    /// Still null if only the shorter Configure has run, and then IsConfigured is false.
    /// </summary>
    public BookConstructorView BookConstructorView { get; private set; } = null!;

    /// <summary>
    /// The screens themselves go to AreSet; their own IsConfigured is not read in this expression.
    /// </summary>
    public override bool IsConfigured =>
        AreSet(SafeAreaRoot)
        && AreSet(Canvas, LoginView, RegisterView, OptionsView, MainMenuView, BookSetupView, BookConstructorView);

    public void Configure(
        Canvas frontendCanvas,
        Node safeArea,
        LoginView login,
        RegisterView register,
        OptionsView options,
        MainMenuView mainMenu,
        BookSetupView bookSetup,
        BookConstructorView bookConstructor
    )
    {
        Canvas = frontendCanvas;
        SafeAreaRoot = safeArea;
        LoginView = login;
        RegisterView = register;
        OptionsView = options;
        MainMenuView = mainMenu;
        BookSetupView = bookSetup;
        BookConstructorView = bookConstructor;
    }

    /// <summary>Sets all but the book constructor, which stays as it is.</summary>
    public void Configure(
        Canvas frontendCanvas,
        Node safeArea,
        LoginView login,
        RegisterView register,
        OptionsView options,
        MainMenuView mainMenu,
        BookSetupView bookSetup
    ) => Configure(frontendCanvas, safeArea, login, register, options, mainMenu, bookSetup, BookConstructorView);
}
