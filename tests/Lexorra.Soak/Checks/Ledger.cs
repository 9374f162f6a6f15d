using System.Diagnostics;

namespace Corvantis.Lexorra.Soak;

/// <summary>
/// Sees that no reward is paid twice. Every rise of a stored balance is traced to its <see cref="Payer"/>, and has to
/// be covered by something new in the same frame: a change to that payer's claim record, a finished ad or a purchase.
/// Since a frame is saved whole, no kill can then part the two. Nor may a payer ever pay twice for the same record.
/// </summary>
internal sealed class Ledger(TestGame game, SoakRun run)
{
    private readonly HashSet<string> _receipts = [];
    private readonly HashSet<string> _keysOfFrame = [];
    private readonly List<Payment> _paymentsOfFrame = [];
    private int _adsFinished;
    private int _adsBeforeFrame;

    public void NoteChange(string key) => _keysOfFrame.Add(key);

    public void NoteFinishedAd() => _adsFinished++;

    /// <summary>Has to be called from within the write that credits the gain.</summary>
    public void NoteGain(Holdings gain)
    {
        var callers = new StackTrace()
            .GetFrames()
            .Select(frame => Outermost(frame.GetMethod()?.DeclaringType))
            .OfType<Type>()
            .ToList();
        var payer = Payer.Among([.. callers.Where(IsOfGame).Select(type => type.Name)]);
        run.NotePayment(payer, gain);
        _paymentsOfFrame.Add(new Payment(payer, gain, ClaimRecord(payer), callers.Contains(typeof(SystemDialogs))));
    }

    public void EndFrame()
    {
        foreach (var payments in _paymentsOfFrame.GroupBy(payment => payment.Payer))
        {
            Audit(payments.Key, [.. payments]);
            run.Count($"payments audited: {payments.Key.Name}");
        }
        _paymentsOfFrame.Clear();
        _keysOfFrame.Clear();
        _adsBeforeFrame = _adsFinished;
    }

    private static Type? Outermost(Type? type) => type?.DeclaringType is { } outer ? Outermost(outer) : type;

    private static bool IsOfGame(Type type) => type.Assembly.FullName == typeof(LexorraGame).Assembly.FullName;

    private void Audit(Payer payer, List<Payment> payments)
    {
        var what = $"{payer.Name} paid {string.Join(" and ", payments.Select(payment => payment.Gain))}";
        if (payer.Sells)
        {
            if (!payments.TrueForAll(payment => payment.AnswersDialog))
                throw new SoakFailure($"{what} without a purchase");
            return;
        }

        var isForAd = payer.PaysForAds && _adsFinished > _adsBeforeFrame;
        if (!isForAd && !payer.PaysPieceByPiece && !_keysOfFrame.Overlaps(payer.ClaimKeys))
            throw new SoakFailure($"{what} and recorded no claim in that frame");
        if (payments.Distinct().Count() < payments.Count)
            throw new SoakFailure($"{what} in one frame");

        var piece = payer.PaysPieceByPiece ? what : payer.Name;
        var day = payer.RenewsDaily ? $" on {game.Now:d}" : "";
        var receipt = $"{piece}{day} for {ClaimRecord(payer)}, {(payer.PaysForAds ? _adsFinished : 0)} ads";
        if (!_receipts.Add(receipt))
            throw new SoakFailure($"{what} a second time: {receipt}");
    }

    private string ClaimRecord(Payer payer) =>
        string.Join(
            ", ",
            payer.ClaimKeys.Select(key => $"{key} = {game.Prefs.GetString(key, $"{game.Prefs.GetInt(key, -1)}")}")
        );

    private sealed record Payment(Payer Payer, Holdings Gain, string ClaimRecord, bool AnswersDialog);
}
