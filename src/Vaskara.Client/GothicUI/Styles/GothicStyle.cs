using Vaskara.Engine.Objects;

namespace Vaskara.Client.GothicUI.Styles;

/// <summary>What the four styles share: a theme, applied each time the style is enabled.</summary>
public abstract class GothicStyle(GothicUiTheme? theme) : Component, IGothicUiStyle
{
    public GothicUiTheme? Theme { get; private set; } = theme;

    public void SetTheme(GothicUiTheme? theme) => Theme = theme;

    public void ApplyTheme()
    {
        if (Theme is not null)
        {
            Apply(Theme);
        }
    }

    protected abstract void Apply(GothicUiTheme theme);

    protected override void OnEnable() => ApplyTheme();
}
