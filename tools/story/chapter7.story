# Chapter 7: opening day
Narrator: Opening day. The lanterns were lit, the floor was mopped, and June had written <b>OPEN</b> on the window in soap, with no "ish" at all. {bg=cafe music=playful amb=cafe}
June: Scones: rustic. Coffee: criminal. Staff: terrified. We're ready. {char=3 pos=2 dist=2 expr=laugh}
Narrator: The door banged open and a teenager in a hoodie slid in on the wet tiles, pink-streaked ponytail flying, and stopped herself on the counter. {sfx=door}
@enter {char=3 pos=3 dist=1 expr=surprised}
Ellis: Hi! Ellis. Theo's sister. He said you needed a waiter and I need forty quid for a wetsuit, so. Destiny. {char=7 pos=1 dist=1 expr=laugh}
June: Can you carry four cups at once? {char=3 pos=3 dist=1 expr=thinking}
Ellis: I can carry six and a grudge. Where do I put my bag? {char=7 pos=1 dist=1 expr=smile}
?
  + "You're hired. Apron's on the hook." -> hire7
  + "Does Theo know you're here?" -> theo7
  + [6] "Tell me about the wetsuit." -> suit7
*hire7
Ellis: Yes! Okay. I'm going to be the best waiter this town has ever seen. Low bar, honestly. The bakery has a parrot. {char=7 pos=1 dist=1 expr=laugh next=join7a}
*theo7
Ellis: He knows. He sent me. He said, "Be useful and don't tell them I said be useful." So forget I said that. {char=7 pos=1 dist=1 expr=shy next=join7a}
*suit7
Ellis: It's for sea swimming. Off the Teeth, where Dad used to take me. Theo hates it. He thinks the sea is a murderer. {char=7 pos=1 dist=1 expr=thinking}
Ellis: It isn't. It's just the sea. It took Dad because Dad went out in bad weather. That's not the sea's fault. {char=7 pos=1 dist=1 expr=sad}
Ellis: Don't tell Theo I said that either. He goes quiet for a week. {char=7 pos=1 dist=1 expr=shy next=join7a}
*join7a
Narrator: At ten o'clock exactly, June turned the sign. You held your breath. Nothing happened. Nothing kept happening. {sfx=shop_bell}
June: They're not coming. Nobody's coming. I knew it. I'm moving to the country without flour. {char=3 pos=3 dist=2 expr=sad}
Narrator: Then the bell rang. A fisherman in boots. Then two old ladies with a dog. Then half the harbour, at once, as if someone had given a signal. {sfx=crowd}
Ellis: Table four wants six teas and a story about Rosa. Table two just wants a story about Rosa. I'm on it. {char=7 pos=1 dist=2 expr=laugh music=warm}
@notify Theo: Heard from the quay you're full. Told you the rattle was honest. Tell Ellis to stop eating the profits.
<myname>: Ellis, your brother says stop eating the profits.
Narrator: They came with stories. Rosa lent me her coat. Rosa fed my kids for a winter. Rosa once threw a tax inspector out for being rude to a scone.
@leave {char=7}
Iris: I brought a book club. They've promised to buy cake and argue. Mostly argue. {char=1 pos=1 dist=1 expr=laugh}
Narrator: By noon the café was full, loud and warm. Sam sat in the window seat with his oat milk, writing, and June kept pretending not to refill his cup. {char=1 expr=<}
@enter {char=3 pos=3 dist=1 expr=shy}
Sam: I'm calling the piece "Lanterns Lit." It's sentimental. My editor will hate it. I don't care. {char=6 pos=1 dist=1 expr=smile}
June: You're sentimental. That's disgusting. Have another scone. {char=3 pos=3 dist=1 expr=laugh}
Narrator: You stood behind the counter and let it all wash over you. For a minute, Rosa felt so close you half expected her to tell you to stop smiling and work. {char=6 expr=<}
?
  + Go and help Ellis with table four. -> help7
  + [8] Slip into the back for a quiet moment with Rosa's old apron. -> apron7
*help7
Ellis: Thank you! They asked if Rosa's ghost haunts the café and I said yes, and now they want a discount. {char=7 pos=2 dist=2 expr=laugh next=join7b}
*apron7
Narrator: In the back room, her apron hung on its nail. Faded blue, flour in the seams. You pressed your face to it and breathed in, just once.
Narrator: In the pocket, something stiff. A recipe card, in her hand. <b>Lemon cake, for M., every October.</b> Underneath: "Burn the top. She likes it burnt." {char=3 expr=<}
<myname>: Even when you weren't speaking, you baked for her.
Narrator: You slipped the card into your pocket and went back out to the noise, carrying the quiet with you. {next=join7b}
*join7b
Narrator: Then the noise stopped. Every head turned to the door. Victor Crane stood there in his charcoal suit, holding a box tied with ribbon. {music=tense}
Victor Crane: Don't let me interrupt. I came to congratulate the new owner. A housewarming present. Or, I suppose, a café-warming. {char=4 pos=1 dist=2 expr=smile}
@enter {char=4 pos=1 dist=1 expr=neutral}
June: We don't serve your sort. We don't have a menu section for "weather." {char=3 pos=3 dist=1 expr=angry}
Victor Crane: Champagne glasses. Crystal. Every café needs something fragile to look after. {char=4 pos=1 dist=1 expr=laugh}
Narrator: He set the box on the counter, nodded to the room as if it belonged to him, and walked out into the sunshine. {sfx=door}
@leave {char=4}
Narrator: A minute later, there was a creak from the back wall. A long, low groan of wood. The shelf of Rosa's good glasses was leaning outward. {sfx=heartbeat}
Ellis: Shelf! The shelf! Everyone move! {char=7 pos=2 dist=2 expr=surprised}
Narrator: It came down with a crash like the sky breaking. Glass went everywhere, a glittering flood across the floor, and somebody screamed. {sfx=glass}
Narrator: The whole café shook. Lanterns swung on their chains, throwing light in wild circles across the walls. {shake}
@enter {char=7 pos=3 dist=1 expr=sad}
June: Is anyone hurt? Tell me nobody's hurt! {char=3 pos=1 dist=1 expr=surprised}
Ellis: Nobody's hurt. The dog's fine. The dog's thrilled, actually. {char=7 pos=3 dist=1 expr=laugh}
Narrator: The customers left slowly, murmuring, stepping over the glass. By two o'clock the café was empty, and the floor sparkled like a frozen sea.
@out
Narrator: Theo arrived at three, still in his work jacket, and knelt by the fallen shelf without a word. {bg=cafe music=sad}
@enter {char=7 pos=3 dist=1 expr=sad}
Theo: Ellis. All right? Cut? Show me your hands. {char=2 pos=1 dist=1 expr=surprised}
Ellis: I'm fine! I'm a hero, actually. I shouted "shelf." Nobody else shouted "shelf." {char=7 pos=3 dist=1 expr=laugh}
Theo: You did good. Go home, tell Mum. Stay off the water. {char=2 pos=1 dist=1 expr=smile}
Ellis: You always say that. One day I'll go near the water and you'll have to deal with it. {char=7 pos=3 dist=1 expr=angry}
@leave {char=7}
Narrator: June swept in silence, which was how you knew she was truly furious. Each pile of glass went into the bin with a sound like a small verdict. {sfx=glass}
June: Fifty years those glasses survived. Fifty years of Rosa's birthdays and wakes and weddings. One afternoon of Victor Crane. {char=3 pos=3 dist=1 expr=sad}
June: I'm going to the cash and carry for new ones. Plain ones. Ugly ones. Nobody's sabotaging my ugly glasses. {char=3 pos=3 dist=1 expr=angry}
@leave {char=3}
Theo: Brackets didn't fail. Look. Screws backed out. Somebody loosened them. Today. {char=2 pos=2 dist=1 expr=angry}
<myname>: Crane was here an hour before it fell.
Theo: Crane doesn't hold screwdrivers. He pays people. Anyone in the back? {char=2 pos=2 dist=1 expr=thinking}
?
  + "Half the town was in and out." -> town7
  + [8] Check the back door for marks. -> door7
*town7
Theo: Then anyone. Which is how he'd want it. {char=2 pos=2 dist=1 expr=sad next=join7c}
*door7
Narrator: The back door's lock was fine. But on the step outside, pressed into the mud, a matchbook: gold letters on black. <b>The Crane Hotel</b>. {set=matchbook7}
Theo: Careless. Or meant to be found. With Crane, both are bad. {char=2 pos=2 dist=1 expr=angry next=join7c}
*join7c
Narrator: Where the shelf had been, the plaster crack that June had dusted every Friday gaped open, split wide by the fall.
Narrator: And inside it, snug as a bird in a wall, sat a small brass lantern, with a rolled paper behind its glass door.
Theo: Is that. One of Rosa's? {char=2 pos=2 dist=1 expr=surprised}
<myname>: Behind the glasses. Maren knew.
Theo: Open it. Or don't. I'll wait outside. {char=2 pos=2 dist=1 expr=shy}
<myname>: Stay. Please. Today I've had enough of things falling down around me alone.
Theo: I'm staying. Bad at comforting. Good at holding things steady. {char=2 pos=2 dist=1 expr=sad}
<myname>: That's what comforting is, Theo.
Narrator: He looked at you then, really looked, the way he'd looked at the loosened screws: carefully, as if you were something that mattered to get right.
Narrator: You reached in. The lantern was cold, and heavier than it looked, and the letter inside rustled as if it had been waiting to speak.
Narrator: On the outside of the roll, in Rosa's hand, two words: <b>Read this high.</b>
Theo: High? High where? {char=2 pos=2 dist=1 expr=thinking}
<myname>: Somewhere she could see the whole town. Somewhere Crane can't hear us.
Theo: I know a roof. Tonight. Bring a coat. {char=2 pos=2 dist=1 expr=smile}
@complete
