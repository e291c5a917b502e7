namespace Vaskara.Client.Battle.Effects;

/// <summary>The names by which the skills' shaders take their values.</summary>
internal static class ShaderProperties
{
    public const string Progress = "_Progress";
    public const string Mode = "_Mode";
    public const string TimeOffset = "_TimeOffset";
    public const string FullWidth = "_FullWidth";
    public const string Tint = "_Tint";
}
