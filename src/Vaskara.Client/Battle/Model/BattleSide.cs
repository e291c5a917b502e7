namespace Vaskara.Client.Battle.Model;

/// <summary>One half of the battlefield. Player 1 is on the left, whoever is looking.</summary>
public enum BattleSide
{
    Left,
    Right,
}
