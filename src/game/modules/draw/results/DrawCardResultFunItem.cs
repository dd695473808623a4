namespace Encore.Game.Modules.Draw.Results;

/// <summary>A fan group in the result list.</summary>
public sealed class DrawCardResultFunItem : Component
{
    private DrawCardResultVo? _data;

    public int Index { get; set; }

    public void SetData(DrawCardResultVo vo)
    {
        _data = vo;
        DrawArt.FillFansCell(this, _data.Name, _data.FunPath);
    }
}
