namespace Encore.Game.Common.Widgets;

/// <summary>Hands the presses and clicks that its object catches on to what lies beneath.</summary>
public class PassEventHandler : Component, IPressHandler, IClickHandler
{
    /// <summary>Reaches everything beneath, not only the nearest.</summary>
    public bool PassAll;

    public void OnPointerDown(PointerEvent pointer) =>
        PassEvent<IPressHandler>(pointer, handler => handler.OnPointerDown(pointer));

    public void OnPointerUp(PointerEvent pointer) =>
        PassEvent<IPressHandler>(pointer, handler => handler.OnPointerUp(pointer));

    public void OnClick(PointerEvent pointer)
    {
        PassEvent<ISubmitHandler>(pointer, handler => handler.OnSubmit());
        PassEvent<IClickHandler>(pointer, handler => handler.OnClick(pointer));
    }

    public void PassEvent<T>(PointerEvent data, Action<T> function)
        where T : class
    {
        var beneath = HitTest.All(data.Position).Where(hit => hit != data.Hit);
        foreach (var target in PassAll ? beneath : beneath.Take(1))
            Dispatch.Send(target, function);
    }
}
