namespace Stage;

/// <summary>A component that is described by the data elements inside its template element.</summary>
public interface ITemplateDataHolder
{
    /// <summary>
    /// Called once the instance is built, before anything is created. Every instance of the template gets the same
    /// list object, so whatever is derived from it can be cached by it.
    /// </summary>
    void Take(IReadOnlyList<TemplateData> data);
}
