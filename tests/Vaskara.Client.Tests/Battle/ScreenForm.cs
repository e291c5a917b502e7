/*
 * Lets a test run on either form of the battle screen: Runtime keeps the default setup, Authored
 * builds the scene under its own canvas.
 */
using Vaskara.Client.Tests.Battle.Widgets;

namespace Vaskara.Client.Tests.Battle;

/// <summary>The two forms of the battle screen.</summary>
public enum ScreenForm
{
    Runtime,
    Authored,
}

internal static class ScreenForms
{
    public static GameSetup Setup(this ScreenForm form) =>
        form == ScreenForm.Runtime
            ? new()
            : new() { BattleScene = scene => AuthoredBattleScene.Author(scene.CreateRoot("Battle Canvas")) };
}
