namespace Matchkeep;

/// <summary>Power stones that fly to a side's counter, and are paid as they arrive.</summary>
static class GemFlights
{
    const float Gap = 0.1f;
    const int Instalments = 5;

    public static void OneByOne(int count, Action launch)
    {
        for (var i = 0; i < count; i++)
            Tweens.Delay(i * Gap, launch);
    }

    /// <summary>Five gems carry equal shares. What does not divide is paid at once.</summary>
    public static void InInstalments(int total, Player side, Vector3 from, Action<int> pay)
    {
        var (share, rest) = Math.DivRem(total, Instalments);
        if (rest > 0)
            pay(rest);
        OneByOne(Instalments, () => Fly(side, from, () => pay(share)));
    }

    public static void Fly(Player side, Vector3 from, Action onArrival)
    {
        if (GameController.IsSinglePlay)
            UIIngame.Instance?.ShowGemAni(from.XY, onArrival);
        else
            UIIngame.Instance?.ShowGemAni(from.XY, (side.board.imgGem ?? side.board.Node).Position.XY, onArrival);
    }

    public static void Pay(Player side, int stones)
    {
        side.info.IncreasePowerUpCoin(stones);
        UIIngame.Instance?.UpdateCoin(true);
    }
}
