namespace Velmo.Driver;

static class ViewFields
{
    public static Widget? Find(string name) => name == "" ? Canvas.Main : null;
}
