namespace Zarvik.Client.App.Device;

public enum Clip
{
    Attention,
    DiceClick,
    DiceMovement,
    MyTurn,
    OpponentTurn,
    InHome,
    GameStart,
    StarSafe,
    FirstStep,
    SkipStep,
    TokenKill,
    TokenMove,
    Winning,
    BubbleClick,
    Fold,
    NewSnd17,
    Raise,
    BgSound,
    WelcomeToLudoZarvik,
}

/// <summary>One player per clip: playing a clip again starts it over.</summary>
public interface IAudio
{
    void Play(Clip clip, bool loop);

    void Stop(Clip clip);
}
