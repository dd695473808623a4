using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Pages;

// Who stands on the page: still pictures, skeletal figures and living leads.
public partial class StoryView
{
    private readonly List<Live2dGraphic> _live2DCache = [];
    private readonly List<SpineHeadAnimation> _spineCache = [];
    private RawImage _role1 = null!;
    private RawImage _role2 = null!;
    private string? _lastRoleId1;
    private string? _lastRoleId2;

    /// <param name="spineIndex">Which of the page's figures it is, from 1.</param>
    public void CreateSpine(EntityVo entity, int spineIndex, int childIndex)
    {
        if (_spineCache.Count < spineIndex)
            _spineCache.Add(
                InstantiatePrefab("Spine/SpineSkeletonGraphic", SceneObject).GetComponent<SpineHeadAnimation>()
            );
        var figure = _spineCache[spineIndex - 1];
        figure.LoadAnimation(entity.id!, entity.playableList);
        figure.Box.Pivot = new Vector2(0.5f, 0);
        Place(figure, entity, childIndex);
    }

    /// <param name="live2DIndex">Which of the page's leads it is, from 1.</param>
    public void CreateLive2D(EntityVo entity, int live2DIndex, int childIndex)
    {
        if (_live2DCache.Count < live2DIndex)
            _live2DCache.Add(InstantiatePrefab(L2DConst.Live2dGraphicPath, SceneObject).GetComponent<Live2dGraphic>());
        var lead = _live2DCache[live2DIndex - 1];
        lead.Show();
        if (lead.GetMainLive2DView is { } view && view.ModelId == entity.id)
            lead.ChangeAnimation(entity);
        else
        {
            lead.SetData(entity);
            lead.Play();
        }
        lead.Box.Pivot = new Vector2(0.5f);
        Place(lead, entity, childIndex);
    }

    /// <summary>Puts the page's line and characters on it, in the order that the page lists them.</summary>
    /// <returns>How many figures and leads the page has, and whether it has a line.</returns>
    private (int Spines, int Leads, bool HasLine) ShowEntities()
    {
        var (roles, spines, leads, drawn, hasLine) = (0, 0, 0, 0, false);
        foreach (var entity in Page.EntityList)
        {
            if (entity.type == EntityType.DialogFrame)
            {
                StartLine(entity);
                hasLine = true;
            }
            else if (entity.type == EntityType.Spine)
                CreateSpine(entity, ++spines, ++drawn);
            else if (entity.type == EntityType.Live2D)
                CreateLive2D(entity, ++leads, ++drawn);
            else if (entity.type == EntityType.Role && roles++ == 0)
                ShowRole(_role1, ref _lastRoleId1, entity, ++drawn);
            else if (entity.type == EntityType.Role)
                ShowRole(_role2, ref _lastRoleId2, entity, ++drawn);
        }
        return (spines, leads, hasLine);
    }

    /// <summary>
    /// Lets the figures go with the view, and destroys the leads at once: their objects follow the view's, but their
    /// cameras and models are gone before the view lets go of its unused assets.
    /// </summary>
    private void DropCast()
    {
        _spineCache.Clear();
        _live2DCache.ForEach(lead => lead.RemoveNow());
        _live2DCache.Clear();
    }

    /// <summary>Destroys the figures that the page has no place for, and hides the leads it does not need.</summary>
    private void ClearCast(int spines, int leads)
    {
        for (var i = _spineCache.Count - 1; i >= spines; i--)
        {
            _spineCache[i].SceneObject.DestroyNow();
            _spineCache.RemoveAt(i);
        }
        _live2DCache[leads..].ForEach(lead => lead.Hide());
    }

    /// <param name="lastRoleId">The picture that the slot was given last, which it keeps while the id stays.</param>
    private void ShowRole(RawImage slot, ref string? lastRoleId, EntityVo entity, int childIndex)
    {
        if (entity.id != lastRoleId)
            slot.Texture = _storyLoader.RoleImageCache[entity.id!];
        lastRoleId = entity.id;
        slot.Color = new Color(entity.color, entity.color, entity.color);
        slot.SceneObject.Show();
        Place(slot, entity, childIndex);
    }

    private void HideRoles()
    {
        _role1.SceneObject.Hide();
        _role2.SceneObject.Hide();
    }

    private void Place(Component character, EntityVo entity, int childIndex)
    {
        character.Box.SizeDelta = new Vector2(entity.width, entity.height);
        character.Box.AnchoredPosition = new Vector2(entity.x, entity.y - _offsetY);
        character.SceneObject.SiblingIndex = childIndex;
    }
}
