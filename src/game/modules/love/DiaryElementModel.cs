using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Love;

/// <summary>The stickers, labels, backgrounds and voices of the love diary, and which of them the player owns.</summary>
public sealed class DiaryElementModel : Model
{
    private RepeatedField<ElementPB> _rules = [];
    private RepeatedField<UserElementPB> _userElement = [];

    public void InitElementRule(ElementRes res) => _rules = res.Elements;

    public void InitMyElement(MyElementRes res) => _userElement = res.UserElements;

    /// <summary>Adds to the owned count.</summary>
    public void UpdateElement(int id, int num)
    {
        if (_userElement.FirstOrDefault(element => element.ElementId == id) is { } owned)
            owned.Num += num;
        else
            _userElement.Add(new UserElementPB { ElementId = id, Num = num });
    }

    public ElementPB? GetElementRuleById(int id) => _rules.FirstOrDefault(rule => rule.Id == id);

    /// <summary>Refills the given lists with the usable and the locked elements of a kind, in table order.</summary>
    public void GetElementByType(
        ElementTypePB pbType,
        ElementModulePB moduleType,
        List<ElementPB>? unlockeds,
        List<ElementPB>? lockeds
    )
    {
        unlockeds?.Clear();
        lockeds?.Clear();
        foreach (var rule in _rules.Where(rule => rule.ElementType == pbType && rule.ElementModule == moduleType))
            (IsCanUseElement(rule.Id) ? unlockeds : lockeds)?.Add(rule);
    }

    internal IReadOnlyList<UserElementPB> UserElements => _userElement;

    /// <summary>Having a record is owning, even with a count of 0.</summary>
    public bool IsUserElement(int id) => _userElement.Any(element => element.ElementId == id);

    public bool IsCanUseElement(int id) => GetElementRuleById(id) is { NeedUnlock: 0 } || IsUserElement(id);

    public ElementPB? GetDialogByCardId(int cardId) => GetDialogsByCardId(cardId).FirstOrDefault();

    public List<ElementPB> GetDialogsByCardId(int cardId) =>
        [.. _rules.Where(rule => rule.UnlockClaim?.CardId == cardId)];
}
