using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>
/// The authored options screen. The game adds the categories and the game settings, and takes the text of a child
/// named "Heading" for the title.
/// </summary>
public sealed class OptionsView : AuthoredView
{
    public Node DesktopGroup { get; private set; } = null!;

    public Button Window720Button { get; private set; } = null!;

    public Button Window1080Button { get; private set; } = null!;

    public Button DesktopBackButton { get; private set; } = null!;

    public Node MobileGroup { get; private set; } = null!;

    public Button NativeLandscapeButton { get; private set; } = null!;

    public Button MobileBackButton { get; private set; } = null!;

    public override bool IsConfigured =>
        AreSet(DesktopGroup, MobileGroup)
        && AreSet(Window720Button, Window1080Button, DesktopBackButton, NativeLandscapeButton, MobileBackButton);

    public void Configure(
        Node desktop,
        Button window720,
        Button window1080,
        Button desktopBack,
        Node mobile,
        Button nativeLandscape,
        Button mobileBack
    )
    {
        DesktopGroup = desktop;
        Window720Button = window720;
        Window1080Button = window1080;
        DesktopBackButton = desktopBack;
        MobileGroup = mobile;
        NativeLandscapeButton = nativeLandscape;
        MobileBackButton = mobileBack;
    }
}
