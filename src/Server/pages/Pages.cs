/*
 * Serves four HTML pages outside the game's own calls. Three have constant bodies, while ChestOdds
 * builds its table from the chest data at each request. Each route passes a title and an HTML
 * fragment to Send, which wraps them in the shared page. Text from the tables is encoded in Row,
 * because Send inserts the fragment as it stands.
 */
using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Matchkeep.Server;

/// <summary>The web pages that the game links to: privacy, terms, how to update, and the odds of its chests.</summary>
sealed class Pages : Feature
{
    /// <summary>
    /// An HTML fragment for Send, with no page frame of its own. It makes promises about what is
    /// stored and shown, so a change to the stored player data may call for a change here.
    /// </summary>
    const string Privacy = """
        <p>Matchkeep keeps your progress on the server that you play on. Unless you chose another, that server runs on
        your own computer and nothing leaves it.</p>
        <h2>What the server stores</h2>
        <ul>
        <li>Your nickname, your avatar, and a flag chosen by the language in which you began.</li>
        <li>Your progress: level, currencies, equipment, results and places in the rankings.</li>
        <li>Hashes of your sign-in keys and of any sign-in that you link, never the keys or the passphrase.</li>
        </ul>
        <h2>What other players see</h2>
        <p>Your nickname, avatar, flag, level, deck and records.</p>
        <h2>What there is not</h2>
        <p>No tracking, no real advertisements and no payments. To have an account removed, ask whoever runs the server.</p>
        """;

    const string Terms = """
        <p>Matchkeep is free to play. Nothing in it is sold for money, and its gold, gems and items have no value outside
        the game.</p>
        <p>On a shared server, play fairly and choose a nickname that you would not mind meeting. Whoever runs that server
        decides who may play there, and may pause, reset or close it.</p>
        <p>The game comes as it is, without warranty. A guest account can be opened only from the profile that made it:
        link a sign-in in the settings to reach it from another.</p>
        """;

    const string Update = """
        <p>This server no longer lets in your version of Matchkeep. The game is in no store: get the newer version from
        where you got this one, or ask whoever runs the server.</p>
        <p>Your progress is kept on the server, and the newer version finds it through the same profile.</p>
        """;

    public override void Map(Routes routes)
    {
        routes.Raw("/privacy", context => Send(context, "Privacy", Privacy));
        routes.Raw("/terms", context => Send(context, "Terms of use", Terms));
        routes.Raw("/update", context => Send(context, "Time to update", Update));
        routes.Raw("/chest-odds", context => Send(context, "Chest odds", ChestOdds(Server.Tables)));
    }

    /// <summary>
    /// Builds one row for each chest under a heading row. Both rows spread the same list of grades,
    /// which keeps the odds under their stars; a column added to one must be added to the other.
    /// </summary>
    static string ChestOdds(Tables tables)
    {
        // The chest with the highest grade sets the number of columns. Max throws if there are no
        // chests.
        var grades = Enumerable.Range(1, tables.Chests.Max(chest => chest.MaxGrade)).ToList();
        // The slot weights are relative, so each chest's share needs the sum over all of them:
        // weights of 3 and 1 give 75% and 25%.
        var allSlotWeights = tables.Chests.Sum(chest => chest.SlotWeight);
        var head = Row(
            "th",
            ["Chest", "Gold", "Gems", .. grades.Select(grade => new string('★', grade)), "After a win"]
        );
        // GradeOdds starts at grade 1, hence the index grade - 1. A chest whose list ends earlier
        // yields 0 there, which Percent prints as a dash. These odds are printed unscaled, so the
        // table must hold percentages, whereas the slot share is multiplied by 100 here.
        var rows = tables.Chests.Select(chest =>
            Row(
                "td",
                [
                    chest.Name,
                    Range(chest.Gold),
                    Range(chest.Gems),
                    .. grades.Select(grade => Percent(chest.GradeOdds.ElementAtOrDefault(grade - 1))),
                    Percent(100.0 * chest.SlotWeight / allSlotWeights),
                ]
            )
        );
        return $"""
            <p>A chest always holds the gold and gems shown. Each of its other items is a different weapon, whose stars
            are drawn by these odds; weapons with as many stars are equally likely. The last column is the chest's chance
            of being the one that a win puts into a free slot.</p>
            <table>{head}{string.Concat(rows)}</table>
            """;
    }

    /// <summary>
    /// Encodes each cell, so a chest name with &amp; or &lt; shows as text. The tag goes in
    /// unencoded and must be a plain element name.
    /// </summary>
    static string Row(string tag, IEnumerable<string> cells) =>
        $"<tr>{string.Concat(cells.Select(cell => $"<{tag}>{WebUtility.HtmlEncode(cell)}</{tag}>"))}</tr>\n";

    /// <summary>
    /// A chest without this currency has a null range and shows a dash.
    /// </summary>
    static string Range(AmountRange? range) => range is null ? "–" : $"{range.Min}–{range.Max}";

    /// <summary>
    /// Takes a percentage, not a fraction, and keeps at most one decimal: 12.34 gives 12.3% and 50
    /// gives 50%. The invariant culture keeps the decimal point whatever the server's locale.
    /// </summary>
    static string Percent(double share) => share == 0 ? "–" : share.ToString("0.#", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// Title and body go in without encoding, so a caller must encode whatever comes from data. The
    /// doubled dollar sign makes only double braces insert values, which leaves the single braces
    /// of the CSS alone.
    /// </summary>
    static Task Send(HttpContext context, string title, string body)
    {
        // Set before the write, since headers can't change once the body has begun.
        context.Response.ContentType = "text/html; charset=utf-8";
        return context.Response.WriteAsync(
            $$"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Matchkeep: {{title}}</title>
            <style>
            body { max-width: 48rem; margin: 3rem auto; padding: 0 1rem; font: 1.05rem/1.5 Lato, sans-serif; }
            body { color: #fff6e0; background: #2a1b3d; }
            h1, h2, th { color: #ffd24a; }
            table { width: 100%; border-collapse: collapse; }
            th, td { padding: .5rem; text-align: right; border-bottom: 1px solid #fff3; }
            tr > :first-child { text-align: left; }
            </style>
            <h1>{{title}}</h1>
            {{body}}
            </html>
            """
        );
    }
}
