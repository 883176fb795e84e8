/*
 * Builds the piano's menu, score box and result, and passes the game's events on to a GameRound.
 * StartPlay begins the round and has the melody lay out its notes; from then on the melody reports
 * through Follow and Complete, which both end in GameOver.
 */
namespace Lumora.Games.Board.Piano;

/// <summary>The menu, score and game-over panel of the pianos for filter glasses.</summary>
public sealed class FusionPianoPanels : Component, IPianoPanels
{
    private readonly PianoVariant _variant;
    private readonly PianoMelody _melody;
    private readonly Dropdown _melodyChoice;
    private readonly GameRound _round;
    private readonly StatBox _textGameScore = Ui.Stat("得分");
    private readonly Pill _imageNew = Ui.Pill("新纪录！", Icons.Trophy, Theme.Orange).Hidden();

    public FusionPianoPanels(PianoVariant variant, PianoMelody melody)
    {
        (_variant, _melody) = (variant, melody);
        (var row, _melodyChoice) = GamePanels.Choice("曲目", Melody.Titles, variant.MelodyKey);
        _round = new(GamePanels.Start(StartPlay, row), GamePanels.Result(), new(variant.BestKey));
        // Taking over the buttons' index puts the pill ahead of them in the panel.
        _imageNew.Under(_round.Result.Dialog.Panel).Node.SiblingIndex = _round.Result.Buttons.SiblingIndex;
        GamePanels.Side([_textGameScore], GamePanels.RestartButton(), GamePanels.PauseButton(GamePanels.Pause().Open));
        _round.MenuOrStart(melody.Init);
    }

    public bool IsOver => _round.IsOver;

    public void Follow(int score)
    {
        // Follow runs on each physics step, so the IsOver check keeps the loss from repeating. A
        // score below zero is reported as 0.
        if (score > 0)
            _textGameScore.Show(score);
        else if (!IsOver)
        {
            Audio.Play(PianoArt.Lost);
            GameOver(0, won: false);
        }
    }

    public void Complete(int score) => GameOver(score, won: true);

    private void StartPlay()
    {
        // Stored before Init, which reads the tune's index from this same key.
        Prefs.SetInt(_variant.MelodyKey, _melodyChoice.Value);
        _round.Begin();
        _melody.Init();
    }

    private void GameOver(int score, bool won)
    {
        if (_round.End(score, won))
            _imageNew.Node.Active = true;
    }
}
