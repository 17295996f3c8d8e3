using System.Text;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// Prints the game scene's board after each frame in which it changed, for tests that drive the
/// program from outside and must know what lies where. One line:
/// <c>board place=荒野 stack=14 over=0 win=0 0:1:野兔:1:1:1:1 …</c>, then per occupied slot
/// <c>slot:type:name:mainValue:otherValue:mainText:otherText</c>, the last two as the card face shows them.
/// </summary>
internal sealed class BoardReport(Action<string> report)
{
    private readonly StringBuilder _line = new();
    private string? _last;

    public void AfterFrame(World world)
    {
        var game = GameController._this;
        if (!game.IsAlive() || game.World != world || !game.SceneObject.ActiveInHierarchy)
        {
            _last = null;
            return;
        }
        Describe(game);
        if (_last is not null && _line.Equals(_last.AsSpan())) return;
        _last = _line.ToString();
        report(_last);
    }

    private void Describe(GameController game)
    {
        _line.Clear().Append("board place=").Append(game.nowPlaceTypeText.Text)
            .Append(" stack=").Append(game.cardStack.Count)
            .Append(" over=").Append(game.over.ActiveSelf ? 1 : 0)
            .Append(" win=").Append(game.win.ActiveSelf ? 1 : 0);
        for (var slot = 0; slot < game.cards.Length; slot++)
        {
            if (game.cards[slot].OrNull() is not { } card) continue;
            _line.Append(' ').Append(slot).Append(':').Append(card.type).Append(':').Append(card.cardName.Text)
                .Append(':').Append(card.mainValue).Append(':').Append(card.otherValue)
                .Append(':').Append(card.mainValueText.Text).Append(':').Append(card.otherValueText.Text);
        }
    }
}
