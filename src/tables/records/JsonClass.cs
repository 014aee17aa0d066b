/// <summary>
/// One row of a table. Field names are the keys of the file. A key that a row leaves out reads as 0, "" or an empty
/// list, so no field is ever null; an id field of 0 means none.
/// </summary>
public abstract class JsonClass
{
    public uint id;
}
