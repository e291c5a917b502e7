namespace Vaskara.Client.GothicUI.Styles;

/// <summary>A component that restyles its node from a theme, and does nothing without one.</summary>
internal interface IGothicUiStyle
{
    GothicUiTheme? Theme { get; }

    /// <summary>Stores the theme without applying it.</summary>
    void SetTheme(GothicUiTheme? theme);

    void ApplyTheme();
}
