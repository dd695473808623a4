/*
 * Works out everything in the constructor, after which the values stay fixed. Cards and props take
 * their names from the shared models, which must know the id beforehand, while energy, gems and
 * gold have fixed pictures and translated names.
 */
using System.Globalization;

namespace Encore.Game.Modules.Activity.Energy;

/// <summary>One award of an energy period as a picture, a name and a count.</summary>
public sealed class EveryDayAwardVO
{
    public EveryDayAwardVO(AwardPB award)
    {
        Num = award.Num;
        ResourcePB = award.Resource;
        ResourceId = award.ResourceId;
        // The bare id is only a start, and the cases put a folder before it: item 101 becomes
        // "Prop/101". A resource without a case keeps the bare id and an empty name.
        ImagePath = ResourceId.ToString(CultureInfo.InvariantCulture);
        switch (award.Resource)
        {
            case ResourcePB.Card:
                Name = GlobalData.CardModel.GetCardBase(ResourceId)!.CardName;
                ImagePath = "Card/Image/" + ImagePath;
                break;
            case ResourcePB.Item:
                Name = GlobalData.PropModel.GetPropBase(ResourceId)!.Name;
                ImagePath = "Prop/" + ImagePath;
                break;
            case ResourcePB.Power:
                (Name, ImagePath) = (I18NManager.Get("Common_Power"), "Prop/particular/20001");
                break;
            case ResourcePB.Gem:
                (Name, ImagePath) = (I18NManager.Get("Common_Gem"), "Prop/particular/30001");
                break;
            case ResourcePB.Gold:
                (Name, ImagePath) = (I18NManager.Get("Common_Gold"), "Prop/particular/10001");
                break;
        }
    }

    public int Num { get; }
    public ResourcePB ResourcePB { get; }
    public string Name { get; } = "";
    public string ImagePath { get; }
    public int ResourceId { get; }
}
