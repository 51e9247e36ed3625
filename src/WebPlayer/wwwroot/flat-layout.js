// The offsets of the game's flat display list, under the names and with the values of the game's FlatLayout
// (src/Platform/Rendering/Display/FlatLayout.cs), and the item kinds as its DisplayItemKind numbers them. The
// two sides are held together by a test of the web player (FlatLayoutAgreementTests): change both or neither.
export const FlatLayout = Object.freeze({
  Version: 1,
  HeaderLength: 20,
  HeaderVersion: 0,
  HeaderSize: 1,
  HeaderClear: 3,
  HeaderItems: 6,
  HeaderClips: 9,
  HeaderLines: 12,
  HeaderStrings: 15,
  ItemStride: 36,
  ItemKind: 0,
  ItemTransform: 1,
  ItemRect: 7,
  ItemFill: 11,
  ItemTint: 12,
  ItemPaint: 16,
  ItemPlaceholder: 20,
  ItemSpriteName: 23,
  ItemImagePath: 24,
  ItemFontSize: 25,
  ItemTextColor: 26,
  ItemLines: 30,
  ItemClips: 32,
  ClipStride: 10,
  ClipTransform: 0,
  ClipRect: 6,
  LineStride: 6,
  LineCentre: 0,
  LineString: 2,
  LineCharacters: 3,
  LineEllipsis: 5,
});

export const ItemKind = Object.freeze({
  Image: 0,
  Placeholder: 1,
  Rect: 2,
  Text: 3,
});
