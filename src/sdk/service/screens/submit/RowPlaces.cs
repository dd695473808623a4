namespace Encore.Sdk.Service.Screens.Submit;

/// <summary>
/// The heights of a form's rows in one orientation, none for a row that its mode hides, and where its submit button
/// stands.
/// </summary>
internal readonly record struct RowPlaces(
    float? Name,
    float? Two,
    float? One,
    float Msg,
    float Image,
    (float X, float Y) Submit,
    float? Tip = null
);
