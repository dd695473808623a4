namespace Encore.Game.Modules.Draw.Results;

/// <summary>A fan group in the result list.</summary>
public sealed class DrawCardResultFunItem : Component
{
    public void SetData(DrawCardResultVo vo) => DrawArt.FillFansCell(this, vo.Name, vo.FunPath);
}
