namespace Vaskara.Engine.Widgets;

/// <summary>What an input field accepts, and whether it hides it.</summary>
public enum ContentType
{
    Standard,

    /// <summary>Digits, after an optional minus sign.</summary>
    WholeNumber,

    /// <summary>Anything, masked.</summary>
    Password,

    /// <summary>Digits, masked.</summary>
    Pin,
}
