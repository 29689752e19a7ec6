namespace Cricket.Game.Fielding;

/// <summary>The stumps that a throw is aimed at; <see cref="none"/> is a throw to the keeper.</summary>
public enum ThrowAt
{
    none,
    keeperEnd,
    bowlerEnd,
}
