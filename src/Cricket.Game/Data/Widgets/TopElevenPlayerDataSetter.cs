namespace Cricket.Game.Data;

/// <summary>The level of a player's skill card as stars; nothing for a player without a card.</summary>
public sealed class TopElevenPlayerDataSetter(float size = 20) : Stars(TeamStrength.NumOfUpgradesAllowed, size)
{
    public void Show(QV_Player? player)
    {
        SetActive(player is { playerAttributes.HoldsCard: true });
        Value = player?.playerAttributes.playerLevel ?? 0;
    }
}
