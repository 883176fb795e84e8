namespace Lumora.Server;

/// <summary>
/// The caller's stars and draws. Entries are only ever added, and every balance and state is worked out from them, by
/// way of totals kept for each kind, so that no page reads the whole history. A guest's ledger is empty.
/// </summary>
internal sealed class Ledger
{
    public static readonly Schema Schema = new(
        "stars",
        $"""
        CREATE TABLE star_ledger (
            id INTEGER PRIMARY KEY,
            {Schema.UserId},
            kind TEXT NOT NULL,
            rule TEXT NOT NULL,
            title TEXT NOT NULL,
            stars INTEGER NOT NULL,
            draws INTEGER NOT NULL,
            day TEXT NOT NULL,
            booked_at INTEGER NOT NULL,
            UNIQUE (user_id, kind, rule));
        """,
        $"""
        CREATE TABLE ledger_totals (
            {Schema.UserId}, kind TEXT NOT NULL, entries INTEGER NOT NULL, stars INTEGER NOT NULL,
            earned INTEGER NOT NULL, draws INTEGER NOT NULL, PRIMARY KEY (user_id, kind));
        INSERT INTO ledger_totals
            SELECT user_id, kind, count(*), sum(stars), sum(max(stars, 0)), sum(draws) FROM star_ledger
            GROUP BY user_id, kind;
        CREATE INDEX star_ledger_by_day ON star_ledger (user_id, day);
        """
    );

    private readonly Dictionary<string, (int Entries, int Stars, int Draws)> _totals;
    private readonly Dictionary<(string Kind, string Rule), bool> _booked = [];
    private readonly Dictionary<string, List<LedgerEntry>> _kinds = [];
    private TrainingTallies? _training;

    public Ledger(ApiCall call)
    {
        Call = call;
        _totals = call.UserOrNull is { } user
            ? call
                .Db.Query(
                    $"SELECT kind, entries, stars, draws FROM ledger_totals WHERE user_id = {user.Id}",
                    row => (row.Text("kind"), (row.Get<int>("entries"), row.Get<int>("stars"), row.Get<int>("draws")))
                )
                .ToDictionary()
            : [];
    }

    public ApiCall Call { get; }

    public int Balance => _totals.Values.Sum(total => total.Stars);
    public int Draws => _totals.Values.Sum(total => total.Draws);

    /// <summary>What the caller has trained that pays, which most rewards go by.</summary>
    public TrainingTallies Training => _training ??= TrainingTallies.Of(Call.Db, Call.UserOrNull, Call.Today);

    /// <summary>How many entries there are of the kind.</summary>
    public int Count(string kind) => _totals.GetValueOrDefault(kind).Entries;

    /// <summary>The entries of a kind that the catalogue bounds, such as fragments or trials, oldest first.</summary>
    public IReadOnlyList<LedgerEntry> Of(string kind)
    {
        if (!_kinds.TryGetValue(kind, out var entries))
            _kinds[kind] = entries = Call.UserOrNull is { } user
                ? Call.Db.Query(
                    $"SELECT * FROM star_ledger WHERE user_id = {user.Id} AND kind = {kind} ORDER BY id",
                    Read
                )
                : [];
        return entries;
    }

    /// <summary>The entries booked in a month, oldest first.</summary>
    public List<LedgerEntry> BookedIn(int year, int month)
    {
        if (Call.UserOrNull is not { } user)
            return [];
        var first = new DateOnly(year, month, 1);
        return Call.Db.Query(
            $"""
            SELECT * FROM star_ledger WHERE user_id = {user.Id} AND day BETWEEN {first} AND {first.AddMonths(1).AddDays(
                -1
            )}
            ORDER BY id
            """,
            Read
        );
    }

    public bool Has(string kind, string rule)
    {
        if (!_booked.TryGetValue((kind, rule), out var has))
            _booked[(kind, rule)] = has =
                Call.UserOrNull is { } user
                && Call.Db.Any(
                    $"SELECT 1 FROM star_ledger WHERE user_id = {user.Id} AND kind = {kind} AND rule = {rule}"
                );
        return has;
    }

    public int StatusOf(Offer offer) =>
        Has(offer.Kind, offer.Rule) ? RewardStatus.Received
        : offer.IsReached && Balance + offer.Stars >= 0 ? RewardStatus.Achieved
        : RewardStatus.NotAchieved;

    public bool CanClaimAny(IEnumerable<Offer> offers) => offers.Any(offer => StatusOf(offer) == RewardStatus.Achieved);

    /// <summary>The table's unique key stands behind the caller's check that the offer is still open.</summary>
    public void Book(Offer offer)
    {
        if (!offer.IsReached)
            throw new Refusal("还没有达成条件，暂时无法领取");
        if (Balance + offer.Stars < 0)
            throw new Refusal("星星数量不足");
        var user = Call.User.Id;
        Call.Db.Execute(
            $"""
            INSERT INTO star_ledger (user_id, kind, rule, title, stars, draws, day, booked_at)
            VALUES ({user}, {offer.Kind}, {offer.Rule}, {offer.Title}, {offer.Stars}, {offer.Draws},
                {Call.Today}, {Call.Now})
            """
        );
        Call.Db.Execute(
            $"""
            INSERT INTO ledger_totals VALUES ({user}, {offer.Kind}, 1, {offer.Stars}, {Math.Max(offer.Stars, 0)},
                {offer.Draws})
            ON CONFLICT DO UPDATE SET entries = entries + 1, stars = stars + excluded.stars,
                earned = earned + excluded.earned, draws = draws + excluded.draws
            """
        );
        var (entries, stars, draws) = _totals.GetValueOrDefault(offer.Kind);
        _totals[offer.Kind] = (entries + 1, stars + offer.Stars, draws + offer.Draws);
        _booked[(offer.Kind, offer.Rule)] = true;
        if (_kinds.TryGetValue(offer.Kind, out var ofKind))
            ofKind.Add(new(offer.Kind, offer.Rule, offer.Title, offer.Stars, offer.Draws, Call.Today, Call.Now));
    }

    /// <summary>The offer as a line of a task list, worded by its title unless a text is given.</summary>
    public TaskAchievementConfig.Task ToTask(Offer offer, string? text = null) =>
        new()
        {
            TaskId = offer.Kind,
            RuleId = offer.Rule,
            RuleDesc = text ?? offer.Title,
            RewardCount = offer.Draws > 0 ? offer.Draws : offer.Stars,
            RewardType = offer.Draws > 0 ? "draw" : "star",
            RewardStatus = StatusOf(offer),
        };

    private static LedgerEntry Read(Row row) =>
        new(
            row.Text("kind"),
            row.Text("rule"),
            row.Text("title"),
            row.Get<int>("stars"),
            row.Get<int>("draws"),
            row.Get<DateOnly>("day"),
            row.Get<DateTimeOffset>("booked_at")
        );
}
