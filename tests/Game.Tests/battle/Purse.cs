/*
 * Lets tests compare what the server holds with what a result screen shows.
 */
namespace Matchkeep.Tests;

/// <summary>Gold, and all the experience gained since level 1.</summary>
readonly record struct Purse(long Gold, int Exp)
{
    /// <summary>
    /// At level 3 this adds the costs of leaving levels 1 and 2 to the current experience, so a
    /// level-up never makes the total drop.
    /// </summary>
    public static Purse Of(Driver game) =>
        game.ReadAccount(player => new Purse(
            player.Wallet.Gold,
            player.Exp + Enumerable.Range(1, player.Level - 1).Sum(game.Server.Tables.Levels.ExpToLeave)
        ));

    /// <summary>
    /// Cuts off the sign and the space, so "+ 30" is read as 30.
    /// </summary>
    public static Purse Shown(Driver game, string screen) =>
        new(int.Parse(game.TextOf($"{screen}/gold/Amount")[2..]), int.Parse(game.TextOf($"{screen}/exp/Amount")[2..]));
}
