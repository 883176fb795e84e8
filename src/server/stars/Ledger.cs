namespace Lumora.Server;

/// <summary>
/// The caller's stars and draws. Entries are only ever added, and every balance and state is worked out from them.
/// A guest's ledger is empty.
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
        """
    );

    /// <summary>More than a child trains in a day, so that no day's stars come from more.</summary>
    public const int PaidSecondsADay = 2 * 60 * 60;

    private readonly List<LedgerEntry> _entries;
    private List<TrainingRecord>? _trainings;

    public Ledger(ApiCall call)
    {
        Call = call;
        _entries = call.UserOrNull is { } user
            ? call.Db.Query($"SELECT * FROM star_ledger WHERE user_id = {user.Id} ORDER BY id", Read)
            : [];
    }

    public ApiCall Call { get; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<LedgerEntry> Entries => _entries;
    public int Balance => _entries.Sum(entry => entry.Stars);
    public int Draws => _entries.Sum(entry => entry.Draws);

    /// <summary>
    /// What the caller has trained that pays, which most rewards go by: each day's trainings in the order they ended,
    /// until they make <see cref="PaidSecondsADay"/>. Those after are kept and shown like any other, but pay nothing.
    /// </summary>
    public IReadOnlyList<TrainingRecord> Trainings =>
        _trainings ??= Call.UserOrNull is { } user ? Paid(TrainingRecords.Of(Call.Db, user)) : [];

    public IEnumerable<LedgerEntry> Of(string kind) => _entries.Where(entry => entry.Kind == kind);

    public bool Has(string kind, string rule) => Of(kind).Any(entry => entry.Rule == rule);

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
        Call.Db.Execute(
            $"""
            INSERT INTO star_ledger (user_id, kind, rule, title, stars, draws, day, booked_at)
            VALUES ({Call.User.Id}, {offer.Kind}, {offer.Rule}, {offer.Title}, {offer.Stars}, {offer.Draws},
                {Call.Today}, {Call.Now})
            """
        );
        _entries.Add(new(offer.Kind, offer.Rule, offer.Title, offer.Stars, offer.Draws, Call.Today, Call.Now));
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

    private static List<TrainingRecord> Paid(List<TrainingRecord> trainings)
    {
        var before = new Dictionary<DateOnly, double>();
        return trainings.FindAll(training =>
        {
            var earlier = before.GetValueOrDefault(training.Day);
            before[training.Day] = earlier + training.Seconds;
            return earlier < PaidSecondsADay;
        });
    }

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
