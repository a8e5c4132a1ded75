namespace Vorhaven.Tests.Assets;

public class DataFolderTests
{
    [Theory]
    [InlineData("/opt/Vorhaven/", "/opt/Vorhaven/data")]
    [InlineData("/Applications/Vorhaven.app/Contents/MacOS/", "/Applications/Vorhaven.app/Contents/Resources/data")]
    [InlineData("/Users/ana/Downloads/Vorhaven.app/Contents/MacOS", "/Users/ana/Downloads/Vorhaven.app/Contents/Resources/data")]
    // Only the whole shape of a bundle is one: a folder that is merely called MacOS keeps its data beside the program.
    [InlineData("/home/ana/MacOS/", "/home/ana/MacOS/data")]
    [InlineData("/home/ana/Contents/MacOS/", "/home/ana/Contents/MacOS/data")]
    public void A_bundle_keeps_its_data_among_its_resources_and_any_other_folder_beside_the_program(string program, string data) =>
        Assert.Equal(data, Vorhaven.Engine.Assets.DataFolderOf(program));
}
