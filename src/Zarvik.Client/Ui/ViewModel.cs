namespace Zarvik.Client.Ui;

/// <summary>State with a view beside it: <c>StoreScreen</c> is drawn by <c>StoreView.axaml</c>, <c>Notice</c> by <c>NoticeView.axaml</c>.</summary>
public abstract class ViewModel : ObservableObject
{
    /// <summary>The class that names the view; a family of classes with one view returns its base.</summary>
    public virtual Type ViewOwner => GetType();
}
